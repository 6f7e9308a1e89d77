/*
 * Checks the avatar model's rules for showing, keeping, saving and uploading attachments. Each
 * slot has a shown attachment and a kept one: a preview changes only the first, a kept change sets
 * both, and a reset copies the kept one back. Setting Face also sets the slots that follow it. The
 * rig supplies the savegame record, a virtual clock and the list of uploads, so timing tests
 * advance the clock and count what was sent.
 */
using System.Text.Json;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Persistence;
using Brasserio.Services.Backend.Profiles;

namespace Brasserio.Tests.Social.Customization;

public sealed class AvatarCustomizationModelTests : IDisposable
{
    /// <summary>
    /// Face together with the slots that copy it, so one assertion can cover the leader and its
    /// followers.
    /// </summary>
    private static readonly AvatarSkinSlotType[] FaceAndFollowers = [AvatarSkinSlotType.Face, .. AvatarSkinSlotType.Face.ToAdditionalSkinSlotTypes()];

    private readonly AvatarRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Reads the savegame record itself, not the model. Single also fails the test when the slot is
    /// missing or recorded twice.
    /// </summary>
    private int SavedAttachment(AvatarSkinSlotType slot) => _rig.Record.SlotSavegames.Single(s => s.AvatarSkinSlotType == slot).AttachmentId;

    [Fact]
    public void Every_slot_type_has_a_slot_the_item_slots_first_and_saved()
    {
        var avatar = _rig.Local();

        Assert.Equal([AvatarSkinSlotType.Face, AvatarSkinSlotType.Torso, AvatarSkinSlotType.Hair, AvatarSkinSlotType.Glasses, AvatarSkinSlotType.Mask],
            avatar.SkinSlots.Take(5).Select(s => s.SkinSlotType));
        // Comparing the sorted lists shows that each enum value has exactly one slot, whatever the
        // order after the first five.
        Assert.Equal(Enum.GetValues<AvatarSkinSlotType>().Order(), avatar.SkinSlots.Select(s => s.SkinSlotType).Order());
        Assert.All(avatar.SkinSlots, slot => Assert.Equal(slot.SkinSlotType is AvatarSkinSlotType.Face or AvatarSkinSlotType.Torso
            or AvatarSkinSlotType.Hair or AvatarSkinSlotType.Glasses or AvatarSkinSlotType.Mask, slot.IsGameItem));
        Assert.Same(avatar.SkinSlots[2], avatar[AvatarSkinSlotType.Hair]);
        Assert.Throws<KeyNotFoundException>(() => avatar[(AvatarSkinSlotType)99]);
    }

    [Fact]
    public void A_kept_face_shows_and_is_kept_on_every_follower_and_is_saved()
    {
        var avatar = _rig.Local();

        avatar[AvatarSkinSlotType.Face].SetAttachmentId(3, true);

        Assert.All(FaceAndFollowers, slot => Assert.Equal((3, 3),
            (avatar[slot].AttachmentId.CurrentValue, avatar[slot].PersistentAttachmentId.CurrentValue)));
        Assert.Equal(3, SavedAttachment(AvatarSkinSlotType.Face));
        // Eyes is part of the face to look at but does not follow Face, so it stays at 0.
        Assert.Equal(0, avatar[AvatarSkinSlotType.Eyes].AttachmentId.CurrentValue);
    }

    [Fact]
    public void A_preview_only_shows_and_a_reset_on_each_slot_brings_back_the_kept_attachment()
    {
        var avatar = _rig.Local();
        avatar[AvatarSkinSlotType.Face].SetAttachmentId(2, true);

        avatar[AvatarSkinSlotType.Face].SetAttachmentId(3, false);
        // Distinct leaves a single pair only if every slot agrees: 3 shown, 2 kept.
        var previewed = FaceAndFollowers.Select(slot => (avatar[slot].AttachmentId.CurrentValue, avatar[slot].PersistentAttachmentId.CurrentValue)).Distinct().ToList();
        // Setting Face spreads to its followers but resetting it does not. Face is back at 2 while
        // Nose still shows 3, so a caller has to reset each slot.
        avatar[AvatarSkinSlotType.Face].ResetTempAttachmentId();
        var leaderOnly = (avatar[AvatarSkinSlotType.Face].AttachmentId.CurrentValue, avatar[AvatarSkinSlotType.Nose].AttachmentId.CurrentValue);
        foreach (var slot in FaceAndFollowers) avatar[slot].ResetTempAttachmentId();

        Assert.Equal([(3, 2)], previewed);
        Assert.Equal((2, 3), leaderOnly);
        Assert.All(FaceAndFollowers, slot => Assert.Equal(2, avatar[slot].AttachmentId.CurrentValue));
        Assert.Equal(2, SavedAttachment(AvatarSkinSlotType.Face));
    }

    [Fact]
    public void A_saved_face_reaches_its_followers_as_the_avatar_is_built()
    {
        // The record is changed before the avatar exists, so the followers get their 2 from
        // building alone, without a call to SetAttachmentId.
        using var rig = new AvatarRig(saved => saved.SlotSavegames.Single(s => s.AvatarSkinSlotType == AvatarSkinSlotType.Face).AttachmentId = 2);

        var avatar = rig.Local();

        Assert.All(FaceAndFollowers, slot => Assert.Equal((2, 2), (avatar[slot].AttachmentId.CurrentValue, avatar[slot].PersistentAttachmentId.CurrentValue)));
    }

    [Fact]
    public void Building_the_avatar_alone_uploads_it_once_five_seconds_later()
    {
        _rig.Local();

        // One millisecond short of the quiet time nothing may have been sent. The further minute
        // shows both that the upload goes and that it is not repeated.
        _rig.Clock.Advance(PlayerDataBackendService.QuietTime - TimeSpan.FromMilliseconds(1));
        var early = _rig.Uploads.Count;
        _rig.Clock.Advance(TimeSpan.FromSeconds(60));

        Assert.Equal(0, early);
        Assert.Single(_rig.Uploads);
    }

    [Fact]
    public void Three_kept_changes_go_as_one_upload_five_seconds_after_the_last_with_the_item_slots_kept_ids()
    {
        var avatar = _rig.Local();
        // Lets the upload caused by building go out first, so it is Uploads[0] and the changes
        // below make Uploads[1].
        _rig.Clock.Advance(TimeSpan.FromSeconds(10));

        // Hair changes at 0 s, Glasses at 2 s and Face at 4 s. Each change restarts the wait of 5
        // s, so the upload is due at 9 s and must still be absent at 8.999 s.
        avatar[AvatarSkinSlotType.Hair].SetAttachmentId(1, true);
        _rig.Clock.Advance(TimeSpan.FromSeconds(2));
        avatar[AvatarSkinSlotType.Glasses].SetAttachmentId(2, true);
        _rig.Clock.Advance(TimeSpan.FromSeconds(2));
        avatar[AvatarSkinSlotType.Face].SetAttachmentId(3, true);
        // This preview comes after Glasses 2 was kept; the upload must carry the kept 2 and not
        // the shown 1.
        avatar[AvatarSkinSlotType.Glasses].SetAttachmentId(1, false);
        _rig.Clock.Advance(PlayerDataBackendService.QuietTime - TimeSpan.FromMilliseconds(1));
        var beforeQuiet = _rig.Uploads.Count;
        _rig.Clock.Advance(TimeSpan.FromMilliseconds(1));

        Assert.Equal(1, beforeQuiet);
        Assert.Equal(2, _rig.Uploads.Count);
        using var sent = JsonDocument.Parse(_rig.Uploads[1]);
        // Pairs of slot number and kept attachment, in the order Face, Torso, Hair, Glasses, Mask.
        // Untouched slots are sent as 0, and the slots following Face are not sent.
        Assert.Equal([(1, 3), (9, 0), (13, 1), (40, 2), (41, 0)], sent.RootElement.GetProperty("slots").EnumerateArray()
            .Select(s => (s.GetProperty("slotType").GetInt32(), s.GetProperty("attachmentId").GetInt32())));
    }

    [Fact]
    public void A_preview_never_asks_for_an_upload()
    {
        var avatar = _rig.Local();
        _rig.Clock.Advance(TimeSpan.FromSeconds(10));

        avatar[AvatarSkinSlotType.Glasses].SetAttachmentId(1, false);
        avatar[AvatarSkinSlotType.Face].SetAttachmentId(3, false);
        avatar[AvatarSkinSlotType.Face].ResetTempAttachmentId();
        _rig.Clock.Advance(TimeSpan.FromSeconds(60));

        // The one upload is the one that building the avatar caused.
        Assert.Single(_rig.Uploads);
    }

    [Fact]
    public void A_new_in_memory_avatar_shows_and_keeps_nothing_but_the_defaults()
    {
        var avatar = _rig.InMemory();

        // The slots are not sorted here, because an in-memory avatar lists them in enum order
        // instead of putting the item slots first.
        Assert.Equal(Enum.GetValues<AvatarSkinSlotType>().Order(), avatar.SkinSlots.Select(s => s.SkinSlotType));
        Assert.All(avatar.SkinSlots, slot => Assert.Equal((0, 0), (slot.AttachmentId.CurrentValue, slot.PersistentAttachmentId.CurrentValue)));
    }

    [Fact]
    public void A_savegame_without_an_item_slot_gets_it_with_the_default_and_one_holding_a_slot_twice_is_refused()
    {
        using var missing = new AvatarRig(saved => saved.SlotSavegames.RemoveAll(s => s.AvatarSkinSlotType == AvatarSkinSlotType.Hair));
        using var doubled = new AvatarRig(saved => saved.SlotSavegames.Add(new AvatarCustomizationSlotSavegame { AvatarSkinSlotType = AvatarSkinSlotType.Face }));

        // Building the persistence adds the missing Hair record to the savegame itself, which the
        // Contains check below relies on.
        var hair = missing.Persistence()[AvatarSkinSlotType.Hair];

        Assert.Equal(0, hair.AttachmentId.Value);
        Assert.Contains(missing.Record.SlotSavegames, s => s.AvatarSkinSlotType == AvatarSkinSlotType.Hair);
        Assert.Throws<InvalidOperationException>(() => doubled.Persistence());
        // Nose is not an item slot, so it has no persistence; its value is derived from Face.
        Assert.Throws<KeyNotFoundException>(() => missing.Persistence()[AvatarSkinSlotType.Nose]);
    }

    [Fact]
    public void A_slot_persistence_writes_every_value_into_its_record()
    {
        var record = new AvatarCustomizationSlotSavegame { AvatarSkinSlotType = AvatarSkinSlotType.Hair, AttachmentId = 1 };
        var persistence = new AvatarCustomizationSlotPersistence(record);

        // The record is read between two writes of the same value, to show that the first write
        // arrives at once and the repeat leaves it unchanged.
        persistence.AttachmentId.Value = 2;
        var afterFirst = record.AttachmentId;
        persistence.AttachmentId.Value = 2;

        Assert.Equal((AvatarSkinSlotType.Hair, 2, 2), (persistence.AvatarSkinSlotType, afterFirst, record.AttachmentId));
    }
}
