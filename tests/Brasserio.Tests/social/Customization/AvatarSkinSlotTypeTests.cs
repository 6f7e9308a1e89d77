/*
 * Pins down the tables that drive avatar skins: skeleton names to slots, slots to the followers
 * that take over their attachment, and slots to the kind of sprite lookup they need. The
 * expectations are written out in full, so adding or reordering a slot means changing the matching
 * list here. Name lookups report through a recording log, which lets the tests tell a clean match
 * from a fallback to None.
 */
using Brasserio.Features.Customization;
using Brasserio.Tests.Core.Logging;

namespace Brasserio.Tests.Social.Customization;

public sealed class AvatarSkinSlotTypeTests
{
    [Theory]
    [InlineData("Face", AvatarSkinSlotType.Face)]
    [InlineData("Torso Skin", AvatarSkinSlotType.TorsoSkin)]
    [InlineData("ArmUpper Skin R", AvatarSkinSlotType.ArmUpperSkinR)]
    [InlineData("LegUnder L", AvatarSkinSlotType.LegUnderL)]
    [InlineData("Eyes_Open", AvatarSkinSlotType.EyesOpen)]
    [InlineData("Pupils_Blink", AvatarSkinSlotType.PupilsBlink)]
    [InlineData("Beard_Back", AvatarSkinSlotType.BeardBack)]
    public void A_skeleton_slot_name_gives_its_slot_without_a_log_line(string name, AvatarSkinSlotType slot)
    {
        var log = new RecordingEngineLog();

        Assert.Equal(slot, name.ToSlotType(log));
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The match is exact in letter case, spaces and underscores: "Torso Skin" is known, but "torso
    /// skin" and "TorsoSkin" are not. An empty name is treated like any other unknown one.
    /// </summary>
    [Theory]
    [InlineData("torso skin")]
    [InlineData("Eyes_open")]
    [InlineData("TorsoSkin")]
    [InlineData("")]
    public void An_unknown_name_in_any_letter_case_logs_and_gives_none(string name)
    {
        var log = new RecordingEngineLog();

        Assert.Equal(AvatarSkinSlotType.None, name.ToSlotType(log));
        Assert.Equal("Error: Missing mapping entry for slot type name: " + name, Assert.Single(log.Lines));
    }

    [Fact]
    public void Every_slot_but_none_has_exactly_one_skeleton_name()
    {
        var log = new RecordingEngineLog();
        // Collects the public constants whose names start with Key by reflection, so a newly added
        // name is tested without being listed here.
        var names = typeof(AvatarSkinSlotTypeExtensions).GetFields().Where(f => f.IsLiteral && f.Name.StartsWith("Key")).Select(f => (string)f.GetValue(null)!).ToList();

        var slots = names.Select(name => name.ToSlotType(log)).ToList();

        // Both sides are sorted and compared as whole lists, so a slot without a name makes the
        // list too short and two names for one slot make it too long.
        Assert.Equal(Enum.GetValues<AvatarSkinSlotType>().Where(s => s != AvatarSkinSlotType.None).Order(), slots.Order());
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The order inside each array is part of the expectation. Nose follows Face but has no
    /// followers of its own, and None gives an empty array as well.
    /// </summary>
    public static TheoryData<AvatarSkinSlotType, AvatarSkinSlotType[]> Followers => new()
    {
        {
            AvatarSkinSlotType.Face,
            [
                AvatarSkinSlotType.Nose, AvatarSkinSlotType.TorsoSkin, AvatarSkinSlotType.Hands, AvatarSkinSlotType.HandL, AvatarSkinSlotType.HandR,
                AvatarSkinSlotType.FootSkinL, AvatarSkinSlotType.FootSkinR, AvatarSkinSlotType.LegUnderSkinL, AvatarSkinSlotType.LegUnderSkinR,
                AvatarSkinSlotType.LegUpperSkinL, AvatarSkinSlotType.LegUpperSkinR, AvatarSkinSlotType.ArmUnderSkinL, AvatarSkinSlotType.ArmUnderSkinR,
                AvatarSkinSlotType.ArmUpperSkinL, AvatarSkinSlotType.ArmUpperSkinR,
            ]
        },
        {
            AvatarSkinSlotType.Eyes,
            [AvatarSkinSlotType.EyesOpen, AvatarSkinSlotType.EyesBlink01, AvatarSkinSlotType.EyesBlink02, AvatarSkinSlotType.PupilsOpen, AvatarSkinSlotType.PupilsBlink]
        },
        { AvatarSkinSlotType.Beard, [AvatarSkinSlotType.BeardUnder, AvatarSkinSlotType.BeardBack] },
        {
            AvatarSkinSlotType.Torso,
            [
                AvatarSkinSlotType.Hip, AvatarSkinSlotType.ShoeL, AvatarSkinSlotType.ShoeR, AvatarSkinSlotType.Skirt, AvatarSkinSlotType.ArmUnderL,
                AvatarSkinSlotType.ArmUpperL, AvatarSkinSlotType.ArmUnderR, AvatarSkinSlotType.ArmUpperR, AvatarSkinSlotType.LegUnderL,
                AvatarSkinSlotType.LegUpperL, AvatarSkinSlotType.LegUnderR, AvatarSkinSlotType.LegUpperR,
            ]
        },
        { AvatarSkinSlotType.Hair, [AvatarSkinSlotType.HairUnder] },
        { AvatarSkinSlotType.Nose, [] },
        { AvatarSkinSlotType.None, [] },
    };

    [Theory]
    [MemberData(nameof(Followers))]
    public void A_slot_passes_its_attachment_to_its_followers_in_table_order(AvatarSkinSlotType slot, AvatarSkinSlotType[] followers) =>
        Assert.Equal(followers, slot.ToAdditionalSkinSlotTypes());

    [Fact]
    public void Each_call_gives_a_new_array_of_followers()
    {
        var first = AvatarSkinSlotType.Face.ToAdditionalSkinSlotTypes();
        // Overwrites the returned array on purpose. If the table handed out a shared array, the
        // next call would start with None instead of Nose.
        first[0] = AvatarSkinSlotType.None;

        Assert.Equal(AvatarSkinSlotType.Nose, AvatarSkinSlotType.Face.ToAdditionalSkinSlotTypes()[0]);
    }

    [Fact]
    public void The_lookup_classes_hold_the_slots_of_the_table()
    {
        // The values come in enum order, so each expected list below has to be written in that
        // order too.
        var all = Enum.GetValues<AvatarSkinSlotType>();

        Assert.Equal([AvatarSkinSlotType.Eyes, AvatarSkinSlotType.Pupils, AvatarSkinSlotType.Hands], all.Where(s => s.ShouldIgnoreSkinSlotType()));
        Assert.Equal([AvatarSkinSlotType.EyesOpen, AvatarSkinSlotType.EyesBlink01, AvatarSkinSlotType.EyesBlink02, AvatarSkinSlotType.PupilsOpen,
            AvatarSkinSlotType.PupilsBlink], all.Where(s => s.IsAdditionalBaseSkinSlot()));
        // The five open and blink slots from the check above appear here again, joined by Eyes and
        // Mouth, so these groups overlap and are not exclusive.
        Assert.Equal([AvatarSkinSlotType.Eyes, AvatarSkinSlotType.Mouth, AvatarSkinSlotType.EyesOpen, AvatarSkinSlotType.EyesBlink01,
            AvatarSkinSlotType.EyesBlink02, AvatarSkinSlotType.PupilsOpen, AvatarSkinSlotType.PupilsBlink], all.Where(s => s.UseSkinLookUp()));
        // These slots depend on two choices at once: the face gives the skin tone and the outfit
        // decides whether any skin shows.
        Assert.Equal([AvatarSkinSlotType.TorsoSkin, AvatarSkinSlotType.ArmUnderSkinL, AvatarSkinSlotType.ArmUpperSkinL, AvatarSkinSlotType.ArmUnderSkinR,
            AvatarSkinSlotType.ArmUpperSkinR, AvatarSkinSlotType.FootSkinL, AvatarSkinSlotType.FootSkinR, AvatarSkinSlotType.LegUnderSkinL,
            AvatarSkinSlotType.LegUpperSkinL, AvatarSkinSlotType.LegUnderSkinR, AvatarSkinSlotType.LegUpperSkinR], all.Where(s => s.UseSkinAndTorsoLookUp()));
    }
}
