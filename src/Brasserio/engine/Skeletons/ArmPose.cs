namespace Brasserio.Engine.Skeletons;

/// <summary>Where an arm of the shape skeleton points.</summary>
public enum ArmPose
{
    Down = 0,
    Forward = 1,
    Up = 2,
    /// <summary>Swings with the step, or up and down with the beat.</summary>
    Swing = 3,
}
