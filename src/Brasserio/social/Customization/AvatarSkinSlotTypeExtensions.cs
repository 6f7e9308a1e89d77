/*
 * Maps skeleton slot names to slot types and holds the rules that tie slots together. ToSlotType
 * turns a name into a type through an exact lookup. ToAdditionalSkinSlotTypes gives the slots that
 * take over a leading slot's attachment; AvatarSkinSlotFacade asks for them once, when it is
 * built, and passes later changes on. The remaining methods sort slots by how their picture is
 * found or whether the in-game skeleton has them. Nothing here changes after start-up, but a new
 * slot may need an entry in several of these places.
 */
using System.Collections.Frozen;
using Brasserio.Engine.Logging;

namespace Brasserio.Features.Customization;

/// <summary>The slot table: each slot's skeleton slot name, the slots that follow it, and how its picture is looked up.</summary>
public static class AvatarSkinSlotTypeExtensions
{
    /// <summary>
    /// These strings must equal the skeletons' slot names to the letter. Their separators differ:
    /// "BeardUnder" has none, "Torso Skin" has a space and "Eyes_Open" an underscore, so tidying
    /// one up would break its lookup.
    /// </summary>
    public const string KeyFace = "Face";
    public const string KeyEyes = "Eyes";
    public const string KeyEyebrows = "Eyebrows";
    public const string KeyPupils = "Pupils";
    public const string KeyNose = "Nose";
    public const string KeyMouth = "Mouth";
    public const string KeyBeard = "Beard";
    public const string KeyBeardUnder = "BeardUnder";
    public const string KeyTorso = "Torso";
    /// <summary>
    /// The bare torso is a slot of its own: it takes its attachment from the Face, not from the
    /// Torso, while UseSkinAndTorsoLookUp makes its picture depend on the outfit as well.
    /// </summary>
    public const string KeyTorsoSkin = "Torso Skin";
    public const string KeyHip = "Hip";
    public const string KeySkirt = "Skirt";
    public const string KeyHair = "Hair";
    public const string KeyHairUnder = "HairUnder";
    /// <summary>
    /// Names with "Skin" are the bare limbs, which follow the Face; the same names without it are
    /// the clothes over them, which follow the Torso. "ArmUnder Skin L" thus gets the skin colour
    /// and "ArmUnder L" the outfit.
    /// </summary>
    public const string KeyArmUnderSkinL = "ArmUnder Skin L";
    public const string KeyArmUpperSkinL = "ArmUpper Skin L";
    public const string KeyArmUnderSkinR = "ArmUnder Skin R";
    public const string KeyArmUpperSkinR = "ArmUpper Skin R";
    public const string KeyArmUnderL = "ArmUnder L";
    public const string KeyArmUpperL = "ArmUpper L";
    public const string KeyArmUnderR = "ArmUnder R";
    public const string KeyArmUpperR = "ArmUpper R";
    /// <summary>
    /// The in-game skeleton leaves out Hands but not Hand L and Hand R; all three follow the Face.
    /// </summary>
    public const string KeyHands = "Hands";
    public const string KeyHandL = "Hand L";
    public const string KeyHandR = "Hand R";
    public const string KeyShoeL = "Shoe L";
    public const string KeyShoeR = "Shoe R";
    public const string KeyFootSkinL = "Foot Skin L";
    public const string KeyFootSkinR = "Foot Skin R";
    public const string KeyLegUnderSkinL = "LegUnder Skin L";
    public const string KeyLegUpperSkinL = "LegUpper Skin L";
    public const string KeyLegUnderSkinR = "LegUnder Skin R";
    public const string KeyLegUpperSkinR = "LegUpper Skin R";
    public const string KeyLegUnderL = "LegUnder L";
    public const string KeyLegUpperL = "LegUpper L";
    public const string KeyLegUnderR = "LegUnder R";
    public const string KeyLegUpperR = "LegUpper R";
    public const string KeyEarrings = "Earrings";
    public const string KeyNecklace = "Necklace";
    public const string KeyGlasses = "Glasses";
    public const string KeyMask = "Mask";
    public const string KeyMarks = "Marks";
    public const string KeyShadow = "Shadow";
    /// <summary>
    /// The open and blink states have slots of their own. They take the attachment of Eyes, and
    /// ShouldIgnoreSkinSlotType keeps them in the in-game skeleton while it drops Eyes and Pupils.
    /// </summary>
    public const string KeyEyesOpen = "Eyes_Open";
    public const string KeyEyesBlink01 = "Eyes_Blink01";
    public const string KeyEyesBlink02 = "Eyes_Blink02";
    public const string KeyPupilsOpen = "Pupils_Open";
    public const string KeyPupilsBlink = "Pupils_Blink";
    public const string KeyBeardBack = "Beard_Back";

    /// <summary>
    /// The unknown name is appended to the end, so the text needs its closing space.
    /// </summary>
    public const string MissingMappingMessage = "Missing mapping entry for slot type name: ";

    // Ordinal: the skeletons' slot names are matched exactly, letter case included.
    private static readonly FrozenDictionary<string, AvatarSkinSlotType> SlotTypesByName = new Dictionary<string, AvatarSkinSlotType>(StringComparer.Ordinal)
    {
        [KeyFace] = AvatarSkinSlotType.Face,
        [KeyEyes] = AvatarSkinSlotType.Eyes,
        [KeyEyebrows] = AvatarSkinSlotType.Eyebrows,
        [KeyPupils] = AvatarSkinSlotType.Pupils,
        [KeyNose] = AvatarSkinSlotType.Nose,
        [KeyMouth] = AvatarSkinSlotType.Mouth,
        [KeyBeard] = AvatarSkinSlotType.Beard,
        [KeyBeardUnder] = AvatarSkinSlotType.BeardUnder,
        [KeyTorso] = AvatarSkinSlotType.Torso,
        [KeyTorsoSkin] = AvatarSkinSlotType.TorsoSkin,
        [KeyHip] = AvatarSkinSlotType.Hip,
        [KeySkirt] = AvatarSkinSlotType.Skirt,
        [KeyHair] = AvatarSkinSlotType.Hair,
        [KeyHairUnder] = AvatarSkinSlotType.HairUnder,
        [KeyArmUnderSkinL] = AvatarSkinSlotType.ArmUnderSkinL,
        [KeyArmUpperSkinL] = AvatarSkinSlotType.ArmUpperSkinL,
        [KeyArmUnderSkinR] = AvatarSkinSlotType.ArmUnderSkinR,
        [KeyArmUpperSkinR] = AvatarSkinSlotType.ArmUpperSkinR,
        [KeyArmUnderL] = AvatarSkinSlotType.ArmUnderL,
        [KeyArmUpperL] = AvatarSkinSlotType.ArmUpperL,
        [KeyArmUnderR] = AvatarSkinSlotType.ArmUnderR,
        [KeyArmUpperR] = AvatarSkinSlotType.ArmUpperR,
        [KeyHands] = AvatarSkinSlotType.Hands,
        [KeyHandL] = AvatarSkinSlotType.HandL,
        [KeyHandR] = AvatarSkinSlotType.HandR,
        [KeyShoeL] = AvatarSkinSlotType.ShoeL,
        [KeyShoeR] = AvatarSkinSlotType.ShoeR,
        [KeyFootSkinL] = AvatarSkinSlotType.FootSkinL,
        [KeyFootSkinR] = AvatarSkinSlotType.FootSkinR,
        [KeyLegUnderSkinL] = AvatarSkinSlotType.LegUnderSkinL,
        [KeyLegUpperSkinL] = AvatarSkinSlotType.LegUpperSkinL,
        [KeyLegUnderSkinR] = AvatarSkinSlotType.LegUnderSkinR,
        [KeyLegUpperSkinR] = AvatarSkinSlotType.LegUpperSkinR,
        [KeyLegUnderL] = AvatarSkinSlotType.LegUnderL,
        [KeyLegUpperL] = AvatarSkinSlotType.LegUpperL,
        [KeyLegUnderR] = AvatarSkinSlotType.LegUnderR,
        [KeyLegUpperR] = AvatarSkinSlotType.LegUpperR,
        [KeyEarrings] = AvatarSkinSlotType.Earrings,
        [KeyNecklace] = AvatarSkinSlotType.Necklace,
        [KeyGlasses] = AvatarSkinSlotType.Glasses,
        [KeyMask] = AvatarSkinSlotType.Mask,
        [KeyMarks] = AvatarSkinSlotType.Marks,
        [KeyShadow] = AvatarSkinSlotType.Shadow,
        [KeyEyesOpen] = AvatarSkinSlotType.EyesOpen,
        [KeyEyesBlink01] = AvatarSkinSlotType.EyesBlink01,
        [KeyEyesBlink02] = AvatarSkinSlotType.EyesBlink02,
        [KeyPupilsOpen] = AvatarSkinSlotType.PupilsOpen,
        [KeyPupilsBlink] = AvatarSkinSlotType.PupilsBlink,
        [KeyBeardBack] = AvatarSkinSlotType.BeardBack,
    }.ToFrozenDictionary(StringComparer.Ordinal);

    // The Face's attachment is the skin colour, the Torso's the outfit: the skin-coloured parts and the clothes follow them.
    private static readonly AvatarSkinSlotType[] FaceFollowers =
    [
        AvatarSkinSlotType.Nose, AvatarSkinSlotType.TorsoSkin, AvatarSkinSlotType.Hands, AvatarSkinSlotType.HandL, AvatarSkinSlotType.HandR,
        AvatarSkinSlotType.FootSkinL, AvatarSkinSlotType.FootSkinR, AvatarSkinSlotType.LegUnderSkinL, AvatarSkinSlotType.LegUnderSkinR,
        AvatarSkinSlotType.LegUpperSkinL, AvatarSkinSlotType.LegUpperSkinR, AvatarSkinSlotType.ArmUnderSkinL, AvatarSkinSlotType.ArmUnderSkinR,
        AvatarSkinSlotType.ArmUpperSkinL, AvatarSkinSlotType.ArmUpperSkinR,
    ];

    /// <summary>
    /// IsAdditionalBaseSkinSlot names the same five slots. Keep the two in step: a slot added only
    /// here would get the attachment of Eyes, but UseSkinLookUp would not count it as depending on
    /// the skin colour.
    /// </summary>
    private static readonly AvatarSkinSlotType[] EyesFollowers =
    [
        AvatarSkinSlotType.EyesOpen, AvatarSkinSlotType.EyesBlink01, AvatarSkinSlotType.EyesBlink02, AvatarSkinSlotType.PupilsOpen,
        AvatarSkinSlotType.PupilsBlink,
    ];

    /// <summary>
    /// No list of followers contains a leading slot, so a change travels one step and cannot run in
    /// a circle.
    /// </summary>
    private static readonly AvatarSkinSlotType[] BeardFollowers = [AvatarSkinSlotType.BeardUnder, AvatarSkinSlotType.BeardBack];

    /// <summary>
    /// Setting the Torso to attachment 4 sets these twelve slots to 4 as well. No slot stands in
    /// two of the lists; if one did, its attachment would depend on which leading slot was set
    /// last.
    /// </summary>
    private static readonly AvatarSkinSlotType[] TorsoFollowers =
    [
        AvatarSkinSlotType.Hip, AvatarSkinSlotType.ShoeL, AvatarSkinSlotType.ShoeR, AvatarSkinSlotType.Skirt, AvatarSkinSlotType.ArmUnderL,
        AvatarSkinSlotType.ArmUpperL, AvatarSkinSlotType.ArmUnderR, AvatarSkinSlotType.ArmUpperR, AvatarSkinSlotType.LegUnderL,
        AvatarSkinSlotType.LegUpperL, AvatarSkinSlotType.LegUnderR, AvatarSkinSlotType.LegUpperR,
    ];

    /// <summary>
    /// AvatarSkinSlotFacade looks each follower up by its type, so a slot named in these lists must
    /// also exist in the avatar's set of slots.
    /// </summary>
    private static readonly AvatarSkinSlotType[] HairFollowers = [AvatarSkinSlotType.HairUnder];

    /// <summary>The slot of a skeleton slot name; a name outside the table is logged and gives <see cref="AvatarSkinSlotType.None"/>.</summary>
    public static AvatarSkinSlotType ToSlotType(this string slotTypeName, IEngineLog log)
    {
        // Letter case counts: "Face" is found, "face" is not. A null name throws here instead of
        // being logged.
        if (SlotTypesByName.TryGetValue(slotTypeName, out var type)) return type;
        log.Error(MissingMappingMessage + slotTypeName);
        // The caller goes on with None after an unknown name, so it has to expect that value.
        return AvatarSkinSlotType.None;
    }

    /// <summary>A new array each call, so a caller may keep or change it.</summary>
    public static AvatarSkinSlotType[] ToAdditionalSkinSlotTypes(this AvatarSkinSlotType type) => type switch
    {
        AvatarSkinSlotType.Face => [.. FaceFollowers],
        AvatarSkinSlotType.Eyes => [.. EyesFollowers],
        AvatarSkinSlotType.Beard => [.. BeardFollowers],
        AvatarSkinSlotType.Torso => [.. TorsoFollowers],
        AvatarSkinSlotType.Hair => [.. HairFollowers],
        _ => [],
    };

    /// <summary>
    /// Through UseSkinLookUp these slots, like Eyes and Mouth, find their picture by attachment and
    /// skin colour.
    /// </summary>
    public static bool IsAdditionalBaseSkinSlot(this AvatarSkinSlotType type) => type is AvatarSkinSlotType.EyesOpen
        or AvatarSkinSlotType.EyesBlink01 or AvatarSkinSlotType.EyesBlink02 or AvatarSkinSlotType.PupilsOpen or AvatarSkinSlotType.PupilsBlink;

    /// <summary>Slots the in-game skeleton leaves out.</summary>
    public static bool ShouldIgnoreSkinSlotType(this AvatarSkinSlotType type) =>
        type is AvatarSkinSlotType.Eyes or AvatarSkinSlotType.Pupils or AvatarSkinSlotType.Hands;

    /// <summary>The picture depends on the slot's attachment and the skin colour.</summary>
    public static bool UseSkinLookUp(this AvatarSkinSlotType type) => type is AvatarSkinSlotType.Eyes or AvatarSkinSlotType.Mouth
        || type.IsAdditionalBaseSkinSlot();

    /// <summary>The picture depends on the skin colour and the outfit only.</summary>
    public static bool UseSkinAndTorsoLookUp(this AvatarSkinSlotType type) => type is AvatarSkinSlotType.TorsoSkin
        or AvatarSkinSlotType.ArmUnderSkinL or AvatarSkinSlotType.ArmUpperSkinL or AvatarSkinSlotType.ArmUnderSkinR
        or AvatarSkinSlotType.ArmUpperSkinR or AvatarSkinSlotType.FootSkinL or AvatarSkinSlotType.FootSkinR
        or AvatarSkinSlotType.LegUnderSkinL or AvatarSkinSlotType.LegUpperSkinL or AvatarSkinSlotType.LegUnderSkinR
        or AvatarSkinSlotType.LegUpperSkinR;
}
