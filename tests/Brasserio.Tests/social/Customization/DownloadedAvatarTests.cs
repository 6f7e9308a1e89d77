/*
 * Checks that another player's downloaded avatar text, however malformed, still ends in an avatar.
 * The theory sends each text through a real PlayerCacheUpdateService into a FriendsCache, with
 * Answers playing the backend, and applies the cached result to an avatar from the rig. The fact
 * skips the download and hands the avatar a record directly, so the viewer's own tolerance is
 * tested apart from the service's.
 */
using Brasserio.Contracts.Player;
using Brasserio.Features.Customization;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.Friends;
using Brasserio.Services.Backend.PlayerProfiles;
using Brasserio.Services.Backend.PlayFab;
using Brasserio.Services.ClientVersion;
using Brasserio.Tests.Backend.Friends;
using Brasserio.Tests.Backend.PlayerProfiles;
using Brasserio.Tests.Shop.IapClient;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Customization;

/// <summary>Another player's avatar text, as the friends cache downloads it and the viewer builds an avatar from it.</summary>
public sealed class DownloadedAvatarTests : IDisposable
{
    /// <summary>
    /// Hair 4 must be among these items for the first row of Records to be worn, while Hair 7,
    /// named in the third, is deliberately absent.
    /// </summary>
    private readonly AvatarRig _rig = new(data: AvatarItems.Of((0, AvatarSkinSlotType.Torso, 1, 0), (1, AvatarSkinSlotType.Hair, 1, 0),
        (2, AvatarSkinSlotType.Hair, 4, 0), (3, AvatarSkinSlotType.Glasses, 1, 0)));

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Slot 13 is read as Hair, 9 as Torso and 40 as Glasses; 0 is what a slot reads when no entry
    /// reaches it. The first row keeps Hair 4 and drops slot 99, the third drops Hair 7 yet keeps
    /// Glasses 1, so a bad entry does not cost the good ones. The last four rows hold no usable
    /// slot and must give an empty avatar, not an exception.
    /// </summary>
    public static TheoryData<string, int, int, int> Records => new()
    {
        // avatar text; the built avatar's Hair, Torso and Glasses
        { """{"slots":[{"slotType":13,"attachmentId":4},{"slotType":99,"attachmentId":1}]}""", 4, 0, 0 },
        { """{"slots":[{"slotType":-3,"attachmentId":1},{"slotType":9,"attachmentId":1}]}""", 0, 1, 0 },
        { """{"slots":[{"slotType":13,"attachmentId":7},{"slotType":40,"attachmentId":1}]}""", 0, 0, 1 },
        { """{"slots":[{"slotType":43,"attachmentId":5},{"slotType":9,"attachmentId":1}]}""", 0, 1, 0 },
        { """{"slots":[{"slotType":13,""", 0, 0, 0 },
        { """{"slots":"Hair"}""", 0, 0, 0 },
        { "[1,2,3]", 0, 0, 0 },
        { """{"slots":null}""", 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public async Task A_downloaded_avatar_text_always_builds_an_avatar_and_what_is_left_out_is_logged_once_by_player_and_count(
        string text, int hair, int torso, int glasses)
    {
        // The record factory and the service share this logger, so the single-error check below
        // covers both.
        var logger = new RecordingLogger();
        var cache = new FriendsCache();
        var login = new BackendPlayer.LoginState();
        // Login and network are switched on before the service is built, so it finds the player
        // signed in and online.
        login.Authenticated.Value = true;
        var network = new StoreLayerKit.SwitchedNetwork();
        network.Connected.Value = true;
        var service = new PlayerCacheUpdateService(login, network, new Answers(text), new CloudScriptRequestFactory(new Version100()),
            PlayerRecordTests.NewFactory(logger), logger);

        // The key P7 equals the id in the scripted answer, which ties the avatar text to this
        // player.
        await service.UpdatePlayerCache(cache, new Dictionary<string, IPlayerProfileDto> { ["P7"] = PlayerRecordTests.Record("P7", 5) }).FirstAsync();
        var avatar = _rig.InMemory();
        avatar.Apply(cache.ById["P7"].Avatar);

        Assert.Equal((hair, torso, glasses), (avatar[AvatarSkinSlotType.Hair].PersistentAttachmentId.CurrentValue,
            avatar[AvatarSkinSlotType.Torso].PersistentAttachmentId.CurrentValue, avatar[AvatarSkinSlotType.Glasses].PersistentAttachmentId.CurrentValue));
        // HairUnder follows the Hair id: with Hair 4 it reads 4 too, and without hair 0.
        Assert.Equal(hair, avatar[AvatarSkinSlotType.HairUnder].PersistentAttachmentId.CurrentValue);
        // One line is due even when two entries are at stake or the text cannot be parsed at all.
        var line = Assert.Single(logger.Errors);
        Assert.Contains("player P7", line);
        Assert.DoesNotContain("slotType", line);
        Assert.DoesNotContain(text, line);
    }

    [Fact]
    public void A_record_of_slots_outside_the_enumeration_is_passed_over_by_the_viewer_itself()
    {
        var avatar = _rig.InMemory();

        // The usable entry stands last, so Hair 1 is worn only if both the unknown slot and the
        // null before it are stepped over.
        avatar.Apply(new AvatarCustomizationDto { Slots = [new() { SlotType = (AvatarSkinSlotType)123, AttachmentId = 2 }, null!, new() { SlotType = AvatarSkinSlotType.Hair, AttachmentId = 1 }] });

        Assert.Equal(1, avatar[AvatarSkinSlotType.Hair].PersistentAttachmentId.CurrentValue);
    }

    private sealed class Answers(string text) : IFriendsConnection
    {
        /// <summary>
        /// Answers at once and ignores the ids in the request, so P7 gets the text under test
        /// whatever is asked.
        /// </summary>
        public Observable<GetAvatarUserDataResponse> GetAvatarUserData(GetAvatarUserDataRequest request) => Observable.Return(new GetAvatarUserDataResponse
        {
            Success = true,
            Avatars = [new AvatarUserDataDto { PlayFabId = "P7", AvatarJson = text }],
        });

        /// <summary>
        /// The avatar download needs none of the friend-list calls, so reaching one fails the test.
        /// </summary>
        public Observable<Unit> AddFriendUnidirectional(string playFabId) => throw new NotSupportedException();
        public Observable<CloudScriptResponse> AddFriendBidirectional(AddFriendBidirectionalRequest request) => throw new NotSupportedException();
        public Observable<Unit> RemoveFriend(string playFabId) => throw new NotSupportedException();
        public Observable<List<FriendInfo>> GetFriendsList() => throw new NotSupportedException();
    }

    private sealed class Version100 : IClientVersionService
    {
        public string Version => "1.0.0";
        public string Build => "1";
        public string CompleteInfoFormatted => Version;
    }
}
