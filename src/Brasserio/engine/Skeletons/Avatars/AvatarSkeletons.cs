/*
 * Lists the slots of the two skeletons through chained AddSlot calls, each of which appends a slot
 * and returns the same data. The order of the calls is the drawing order, back to front, and also
 * gives each slot its index, so inserting or moving a line changes both the layering and the
 * indices after it. A slot name used twice in one skeleton throws. The two name tests at the end
 * tell which in-game eye slots belong to the blink and which to the open state.
 */
namespace Brasserio.Engine.Skeletons.Avatars;

/// <summary>
/// The avatar's two skeletons: the portrait (head and shoulders, for the HUD, the editor and profiles) and the in-game
/// figure that walks the restaurant. Slot names are the avatar data's; the in-game eyes come from the base skin.
/// </summary>
public static class AvatarSkeletons
{
    /// <summary>
    /// Builds a new skeleton on each call, with all its templates in the default skin. Back hair
    /// and the back of the beard come first so that neck, torso and face cover them; hair comes
    /// last, over glasses and earrings.
    /// </summary>
    public static AvatarSkeletonData Portrait() => new AvatarSkeletonData("Portrait")
        .AddSlot("Beard_Back", AvatarBone.Head)
        .AddSlot("HairUnder", AvatarBone.Head)
        .AddSlot("Torso Skin", AvatarBone.Neck)
        .AddSlot("Torso", AvatarBone.Torso)
        .AddSlot("Necklace", AvatarBone.Torso)
        .AddSlot("Face", AvatarBone.Head)
        .AddSlot("Marks", AvatarBone.Head)
        .AddSlot("BeardUnder", AvatarBone.Head)
        .AddSlot("Nose", AvatarBone.Head)
        .AddSlot("Mouth", AvatarBone.Head)
        .AddSlot("Beard", AvatarBone.Head)
        .AddSlot("Eyes", AvatarBone.Head)
        .AddSlot("Pupils", AvatarBone.Head)
        .AddSlot("Eyebrows", AvatarBone.Head)
        .AddSlot("Mask", AvatarBone.Head)
        .AddSlot("Glasses", AvatarBone.Head)
        .AddSlot("Earrings", AvatarBone.Head)
        .AddSlot("Hair", AvatarBone.Head);

    /// <summary>
    /// Builds a new skeleton on each call. The left arm comes before the body and the right arm
    /// after everything else, so one passes behind the torso and the other in front. On arms, legs
    /// and feet the skin slot precedes the clothing slot that covers it, and the legs come before
    /// hip and skirt.
    /// </summary>
    public static AvatarSkeletonData Ingame()
    {
        var data = new AvatarSkeletonData("Ingame")
            .AddSlot("Shadow", AvatarBone.Root)
            .AddSlot("Beard_Back", AvatarBone.Head)
            .AddSlot("HairUnder", AvatarBone.Head)
            .AddSlot("ArmUpper Skin L", AvatarBone.ArmUpperL)
            .AddSlot("ArmUnder Skin L", AvatarBone.ArmUnderL)
            .AddSlot("ArmUpper L", AvatarBone.ArmUpperL)
            .AddSlot("ArmUnder L", AvatarBone.ArmUnderL)
            .AddSlot("Hand L", AvatarBone.HandL)
            .AddSlot("LegUpper Skin L", AvatarBone.LegUpperL)
            .AddSlot("LegUnder Skin L", AvatarBone.LegUnderL)
            .AddSlot("LegUpper Skin R", AvatarBone.LegUpperR)
            .AddSlot("LegUnder Skin R", AvatarBone.LegUnderR)
            .AddSlot("LegUpper L", AvatarBone.LegUpperL)
            .AddSlot("LegUnder L", AvatarBone.LegUnderL)
            .AddSlot("LegUpper R", AvatarBone.LegUpperR)
            .AddSlot("LegUnder R", AvatarBone.LegUnderR)
            .AddSlot("Foot Skin L", AvatarBone.FootL)
            .AddSlot("Foot Skin R", AvatarBone.FootR)
            .AddSlot("Shoe L", AvatarBone.FootL)
            .AddSlot("Shoe R", AvatarBone.FootR)
            .AddSlot("Torso Skin", AvatarBone.Neck)
            .AddSlot("Torso", AvatarBone.Torso)
            .AddSlot("Hip", AvatarBone.Hip)
            .AddSlot("Skirt", AvatarBone.Hip)
            .AddSlot("Necklace", AvatarBone.Torso)
            .AddSlot("Face", AvatarBone.Head)
            .AddSlot("Marks", AvatarBone.Head)
            .AddSlot("BeardUnder", AvatarBone.Head)
            .AddSlot("Nose", AvatarBone.Head)
            .AddSlot("Mouth", AvatarBone.Head)
            .AddSlot("Beard", AvatarBone.Head)
            .AddSlot("Eyes_Open", AvatarBone.Head, AvatarSkeletonData.BaseSkinName)
            .AddSlot("Eyes_Blink01", AvatarBone.Head, AvatarSkeletonData.BaseSkinName)
            .AddSlot("Eyes_Blink02", AvatarBone.Head, AvatarSkeletonData.BaseSkinName)
            .AddSlot("Pupils_Open", AvatarBone.Head, AvatarSkeletonData.BaseSkinName)
            .AddSlot("Pupils_Blink", AvatarBone.Head, AvatarSkeletonData.BaseSkinName)
            .AddSlot("Eyebrows", AvatarBone.Head)
            .AddSlot("Mask", AvatarBone.Head)
            .AddSlot("Glasses", AvatarBone.Head)
            .AddSlot("Earrings", AvatarBone.Head)
            .AddSlot("Hair", AvatarBone.Head)
            .AddSlot("ArmUpper Skin R", AvatarBone.ArmUpperR)
            .AddSlot("ArmUnder Skin R", AvatarBone.ArmUnderR)
            .AddSlot("ArmUpper R", AvatarBone.ArmUpperR)
            .AddSlot("ArmUnder R", AvatarBone.ArmUnderR)
            .AddSlot("Hand R", AvatarBone.HandR);
        return data;
    }

    /// <summary>Slots drawn only while the eyes blink; the open ones hide meanwhile.</summary>
    public static bool IsBlinkSlot(string name) => name is "Eyes_Blink01" or "Eyes_Blink02" or "Pupils_Blink";

    /// <summary>
    /// Names outside both tests, such as the portrait's Eyes and Pupils, are false in each and so
    /// are not tied to blinking. A new eye slot in the in-game skeleton needs its name in one of
    /// the two.
    /// </summary>
    public static bool IsOpenEyeSlot(string name) => name is "Eyes_Open" or "Pupils_Open";
}
