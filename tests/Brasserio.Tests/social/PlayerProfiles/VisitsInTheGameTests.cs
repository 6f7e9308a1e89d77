/*
 * Plays one visit from end to end: log in, open the social hub from the HUD, visit a random
 * neighbour, rate and befriend them, close the panels and find the rating in the server's store.
 * The steps build on each other and go through real button clicks. Whatever needs the server is
 * awaited with RunUntil, which keeps the game running until the condition holds.
 */
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Customization.Views;
using Brasserio.Features.FriendBoosts.Hud;
using Brasserio.Features.Friends;
using Brasserio.Features.Friends.Views;
using Brasserio.Features.Leaderboard.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.PlayerProfiles;
using Brasserio.Features.PlayerProfiles.Views;
using Brasserio.Features.PlayerVisits;
using Brasserio.Packages.Injection;
using Brasserio.Server.Player;
using Brasserio.Server.Social;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Social.PlayerProfiles;

/// <summary>A booted game on a fresh real server, whose only other players are its neighbour restaurants.</summary>
[StartsEarly]
public sealed class VisitsInTheGameTests(TestServer server) : IClassFixture<TestServer>
{
    [Fact]
    public async Task A_random_visit_lands_on_a_neighbour_who_is_added_as_friend_and_whose_love_rating_reaches_the_server_when_the_hub_closes()
    {
        using var folder = new TempFolder();
        using var boot = new BootedGame(new GameBootOptions
        {
            BackendServer = new RemoteBackendServer(server.BaseAddress), SaveClock = TimeProvider.System, SkipsTutorials = true,
        }, folder.Folder, clockStart: TestServer.ServerStart);
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var login = boot.Root.Resolve<IPlayFabAuthenticationService>();
        // The visit and the friend request both go to the server, so the test does not tap
        // anything before the login is done.
        await GameAgainstServer.RunUntil(boot, () => login.IsAuthenticated.CurrentValue, "the login");
        // Keyed by id, the table tells the test which players count as neighbours and what
        // statistics they start with.
        var neighbours = NeighbourTable.Load(NeighbourTable.DefaultFolder, new PlayerRules()).Rows.ToDictionary(r => r.PlayFabId);

        Tap(game.Resolve<FriendBoostHudView>().Button);
        boot.Pump.Step();
        Tap(game.Resolve<FriendsHubPage>().View!.VisitButton);
        var selection = game.Resolve<IPlayerProfileSelectionProvider>();
        // Which neighbour comes up is not known beforehand. The wait ends when the selected id is
        // one from the table, and the rest of the test uses that id.
        await GameAgainstServer.RunUntil(boot, () => neighbours.ContainsKey(selection.Current.PlayerId), "the visit");
        boot.Pump.Step(2);
        var visited = selection.Current.PlayerId;
        var profile = game.Resolve<PlayerProfilePanelView>();
        // The visited player's figure walks under their portrait, in their own in-game skin.
        Assert.Equal(selection.Current.Avatar.Skins.Front, profile.Figure.SkinName);
        Tap(profile.RatingButtons.Single(b => b.Type == PlayerRatingType.Love).Button);
        Assert.True(profile.RatingButtons.Single(b => b.Type == PlayerRatingType.Love).IsMarked);
        Tap(profile.AddFriendButton);
        var friends = game.Resolve<IFriendCollectionProvider>();
        // The friend request is answered by the server, so the button's effect can be checked only
        // after the friends list holds the player.
        await GameAgainstServer.RunUntil(boot, () => friends.IsFriend(visited), "the neighbour in the friends list");
        Assert.True(profile.RemoveFriendParent.Active);
        Assert.True(game.Resolve<FriendsHubPage>().View!.Rows[0].Active);
        var name = friends.All.Single(f => f.PlayerId == visited).Name;
        Assert.Contains(game.Resolve<LeaderboardHubPage>().View!.Rows, row => row.Active && row.PlayerName == name);
        var panels = game.Resolve<IPanelManagementService>();
        panels.ClosePanel(profile, instantly: true);
        // Closing the profile sends nothing; closing the hub after it is what sends the queued
        // rating.
        panels.ClosePanel(game.Resolve<SocialHubPanelView>(), instantly: true);
        // The count comes from the neighbour's starting statistics, so a single Love must bring
        // the server to exactly one more.
        var before = neighbours[visited].Statistics["PlayerRatingLove"];
        await GameAgainstServer.RunUntil(boot, () => Love(visited) == before + 1, "the rating on the server");

        Assert.Equal(PlayerRatingType.Love, game.Resolve<IPlayerVisitCollectionProvider>().GetOrCreate(visited).Rating.CurrentValue);
    }

    /// <summary>
    /// Reads the count from the server's store; a player or statistic that is not there counts as
    /// 0. It blocks on the result because the condition given to RunUntil is synchronous.
    /// </summary>
    private long Love(string playerId) => server.Server.Store.RunAsync(work => work.StatisticsOfAsync([playerId])).Result
        .GetValueOrDefault(playerId)?.SingleOrDefault(s => s.Name == "PlayerRatingLove")?.Value ?? 0;

    /// <summary>
    /// The click enters through the pointer handler interface, so the button's own click handling
    /// runs as it would for a player's tap.
    /// </summary>
    private static void Tap(Brasserio.Features.Buttons.ReactiveButton button) =>
        ((IPointerHandler)button).OnPointerClick(new PointerEvent(default, default, default));
}
