/*
 * Plays one invite from end to end: game A sends it, game B boots with the link, both lists show
 * the other, and B takes A's boost. The order matters, since B needs the link and the boost needs
 * the friendship. Server replies arrive over time, so each step that depends on one goes through
 * RunUntil, which runs the game until a condition holds.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Injection;
using Brasserio.Features.Boosts;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.Friends;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.Localization;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Social.Friends;

/// <summary>Two booted games, each with its own data folder, against one real server: an invite, the friendship, a friend's boost.</summary>
[StartsEarly]
public sealed class FriendsInTheGameTests(TestServer server) : IClassFixture<TestServer>
{
    [Fact]
    public async Task A_invites_b_starts_with_the_link_both_list_the_other_and_as_boost_raises_bs_income()
    {
        using var folderA = new TempFolder();
        using var folderB = new TempFolder();
        var sheet = new LoggedShareSheet(new RecordingEngineLog());
        using var a = Boot(folderA, sheet: sheet);
        a.RunUntilInGame();
        var idA = await LoggedIn(a);
        // Sending returns nothing to await; the link turns up later on the share sheet, which is
        // why the next line polls for it.
        Game(a).Resolve<IFriendLinkingModifier>().SendFriendInvite();
        await GameAgainstServer.RunUntil(a, () => sheet.LastLink is not null, "the invite link");

        using var b = Boot(folderB, invite: sheet.LastLink);
        b.RunUntilInGame();
        var idB = await LoggedIn(b);
        await GameAgainstServer.RunUntil(b, () => Shown(b).Contains(idA), "A in B's friends");
        // A was already running when the friendship came about, so it asks the server for its list
        // again before the wait.
        Game(a).Resolve<Brasserio.Services.Backend.Friends.IPlayerFriendsBackendService>().FetchFriendsList();
        await GameAgainstServer.RunUntil(a, () => Shown(a).Contains(idB), "B in A's friends");

        // Holds the live property, not a number, so the same variable shows 1 before the boost and
        // the raised factor after it.
        var income = Game(b).Resolve<IIncomeBoostCollectionProvider>().GlobalTemporaryIncomeBoostProvider.Factor;
        Assert.Equal(1, income.CurrentValue);
        var friendA = Game(b).Resolve<IFriendFacadeCollectionProvider>().All.Single(f => f.IsVisible && f.PlayerId == idA);
        Assert.True(friendA.TryActivate());
        // One step lets the activation reach the income factor before it is read.
        b.Pump.Step();

        var boost = Game(b).Resolve<IFriendBoostAggregationProvider>();
        Assert.Equal(boost.PotentialFactor, income.CurrentValue, 9);
        Assert.True(income.CurrentValue > 1);
        Assert.True(friendA.IsActive.CurrentValue);
        // B's game names its new friend as its friends list does.
        Assert.Equal(LocalizationService.FriendAddedByInvite(friendA.Name), Game(b).Resolve<IFeedbackBannerProvider>().Text.CurrentValue);
    }

    /// <summary>
    /// Builds a fresh list on each call, so a polling condition sees friends as they arrive; hidden
    /// slots are left out.
    /// </summary>
    private static IReadOnlyList<string> Shown(BootedGame game) =>
        Game(game).Resolve<IFriendCollectionProvider>().All.Where(f => f.IsVisible).Select(f => f.PlayerId).ToList();

    private static Scope Game(BootedGame game) => game.GameScope;

    /// <summary>
    /// The id is read only after the login is reported, so callers get the id of an authenticated
    /// player.
    /// </summary>
    private static async Task<string> LoggedIn(BootedGame game)
    {
        var login = game.Root.Resolve<IPlayFabAuthenticationService>();
        await GameAgainstServer.RunUntil(game, () => login.IsAuthenticated.CurrentValue, "the login");
        return login.AuthenticationId.CurrentValue;
    }

    /// <summary>
    /// The game clock starts at the server's start time, so both games and the server begin from
    /// the same moment.
    /// </summary>
    private BootedGame Boot(TempFolder folder, IShareSheet? sheet = null, string? invite = null) =>
        new(new GameBootOptions
        {
            BackendServer = new RemoteBackendServer(server.BaseAddress), SaveClock = TimeProvider.System, SkipsTutorials = true, ShareSheet = sheet,
            InviteLink = invite,
        }, folder.Folder, clockStart: TestServer.ServerStart);
}
