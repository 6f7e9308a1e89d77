/*
 * Runs the avatar and name models of one player against the test server and reads the result back
 * as a friend. Each test creates its players, builds the models over their backend services, then
 * moves the virtual clock past the quiet times and waits until the answers have arrived. Advancing
 * the clock makes a delayed request due, while Kit.Until waits for its effect, so the two have to
 * alternate in that order.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.Customization;
using Brasserio.Features.Customization.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend.Profiles;
using Brasserio.Tests.Backend.Friends;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using Brasserio.Tests.Backend.PlayFab;
using R3;

namespace Brasserio.Tests.Social.Customization;

/// <summary>The player's avatar and name models over a player's backend services and the real server, on the virtual clock.</summary>
public sealed class AvatarAndNameOnTheServerTests(TestServer server) : BackendPlayersTest(server)
{
    private const string UserDataPath = "/player/v1/UpdateUserData";
    private const string NamePath = "/player/v1/UpdateUserTitleDisplayName";

    [Fact]
    public async Task A_kept_change_and_a_new_name_reach_the_server_five_seconds_later_and_a_friend_reads_that_avatar_back()
    {
        var a = await Player();
        var b = await Player();
        Assert.Null(await b.Outcome(b.Friends.AddFriendUnidirectional(a.Id)));
        // The list the add asked for is in before anything changes, so the later refresh is the only one on its way.
        await b.Refresh();
        using var disposer = new Disposer(null, DisposerType.Game);
        // The friend's records are read against the same small table: Torso 1, Hair 1 and 4, Glasses 1.
        using var rig = new AvatarRig(data: AvatarItems.Of((0, AvatarSkinSlotType.Torso, 1, 0), (1, AvatarSkinSlotType.Hair, 1, 0),
            (2, AvatarSkinSlotType.Hair, 4, 0), (3, AvatarSkinSlotType.Glasses, 1, 0)), backend: a.Data);
        var avatar = rig.Local();
        var name = NameOf(a, disposer);

        // Building the models already asks for an upload. If the changes two seconds later did not
        // restart the quiet time, that first request would go at 5 s, before the early count is
        // taken at 6.999 s.
        Kit.Clock.Advance(TimeSpan.FromSeconds(2));
        avatar[AvatarSkinSlotType.Hair].SetAttachmentId(4, true);
        avatar[AvatarSkinSlotType.Torso].SetAttachmentId(1, true);
        // Glasses 1 is only a preview, so the friend must read 0 for that slot at the end.
        avatar[AvatarSkinSlotType.Glasses].SetAttachmentId(1, false);
        // The name is accepted but cleaned: the double space becomes one, and the friend sees
        // "Bobby Tables".
        Assert.True(name.TrySetName("Bobby  Tables!").Success);
        Kit.Clock.Advance(PlayerDataBackendService.QuietTime - TimeSpan.FromMilliseconds(1));
        var early = (Kit.RequestsTo(UserDataPath), Kit.RequestsTo(NamePath));
        Kit.Clock.Advance(TimeSpan.FromMilliseconds(1));
        // The avatar's time stamp has to be in the statistics buffer before the clock moves again,
        // because the next advance is what makes that buffer due for upload.
        await Kit.Until(() => a.Profile.HasUpdatedDisplayName && !a.Profile.HasPendingDisplayNameUpdate
            && a.Statistics.Buffered.ContainsKey(Services.Backend.PlayerStatisticKeys.AvatarLastUpdatedAtUtc));
        Kit.Clock.Advance(PlayerStatisticsBackendService.QuietTime);
        await Kit.Until(() => a.Statistics.Buffered.Count == 0 && !a.Statistics.IsUploading);
        await b.Refresh();

        Assert.Equal((0, 0), early);
        Assert.Equal((1, 1), (Kit.RequestsTo(UserDataPath), Kit.RequestsTo(NamePath)));
        var seen = b.Cache.ById[a.Id];
        Assert.Equal("Bobby Tables", seen.Name);
        var other = rig.InMemory();
        other.Apply(seen.Avatar);
        // HairUnder was never set by the test; it reads 4 because it follows Hair.
        Assert.Equal((4, 4, 1, 0), (other[AvatarSkinSlotType.Hair].AttachmentId.CurrentValue, other[AvatarSkinSlotType.HairUnder].AttachmentId.CurrentValue,
            other[AvatarSkinSlotType.Torso].AttachmentId.CurrentValue, other[AvatarSkinSlotType.Glasses].AttachmentId.CurrentValue));
        Assert.Empty(b.Logger.Errors);
    }

    [Fact]
    public async Task A_rejected_name_leaves_the_servers_name_as_it_was()
    {
        var a = await Player();
        using var disposer = new Disposer(null, DisposerType.Game);
        var name = NameOf(a, disposer);
        // The saved name goes out first, which accounts for the one request counted below and
        // gives the server a name to keep.
        Kit.Clock.Advance(PlayerProfileBackendService.NameQuietTime);
        await Kit.Until(() => a.Profile.HasUpdatedDisplayName);

        var rejected = name.TrySetName("dang it");
        // Twice the quiet time leaves room for a second request, so a count that stays at 1 shows
        // the rejected name was not sent.
        Kit.Clock.Advance(PlayerProfileBackendService.NameQuietTime * 2);
        var onServer = StreamOutcome<string>.Of(a.Profile.GetProfileIgnoreCache().Select(p => p.Name));
        await Kit.Until(() => onServer.Done);

        Assert.False(rejected.Success);
        Assert.Equal(1, Kit.RequestsTo(NamePath));
        Assert.Equal(["Old Name"], onServer.Values);
    }

    // The player's saved name is "Old Name"; the model starts online, so its first synchronization asks to send it.
    private NameCustomizationModel NameOf(BackendPlayer player, Disposer disposer)
    {
        var persistence = new NameCustomizationPersistence(new NameCustomizationSavegame { Name = "Old Name" });
        persistence.Inject(disposer);
        var name = new NameCustomizationModel(persistence, NameRig.Profanity, player.Profile, player.Logger, player.Bus,
            new SocialInteractionPayloadFactory(player.Logger), new NameRig.SceneStartBus(), player.Login, Kit.Network);
        name.Inject(disposer);
        return name;
    }
}
