namespace Brasserio.Engine.Skeletons.Avatars;

/// <summary>Where on the figure an avatar attachment sits. L is the far side of a figure turned aside, R the near one.</summary>
public enum AvatarBone
{
    Root = 0,
    Head = 1,
    Neck = 2,
    Torso = 3,
    Hip = 4,
    ArmUpperL = 5,
    ArmUnderL = 6,
    HandL = 7,
    ArmUpperR = 8,
    ArmUnderR = 9,
    HandR = 10,
    LegUpperL = 11,
    LegUnderL = 12,
    FootL = 13,
    LegUpperR = 14,
    LegUnderR = 15,
    FootR = 16,
}
