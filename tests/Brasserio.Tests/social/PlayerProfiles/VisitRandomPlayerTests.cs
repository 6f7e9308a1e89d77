/*
 * Runs the random visit model over a backend player's visit service and a real test server, with
 * the profile selection and the banner replaced by recorders. Visit wires the model to one shared
 * overlay. A test starts a visit, waits until the overlay has gone, which marks the end of the
 * fetch, and only then looks at the opened profiles, the banner and the log.
 */
using Brasserio.Features.FriendBoosts;
using Brasserio.Features.LoadingOverlay;
using Brasserio.Features.PlayerProfiles;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.SavegameSystem;
using Brasserio.Packages.Disposers;
using Brasserio.Server.Faults;
using Brasserio.Services.Backend.Profiles;
using Brasserio.Services.Localization;
using Brasserio.Tests.Backend.Friends;
using Brasserio.Tests.Backend.Server;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.PlayerProfiles;

/// <summary>The Friends tab's visit over the game's visit service and the real server: one fetch at a time, the overlay over it, a failure told.</summary>
public sealed class VisitRandomPlayerTests(TestServer server) : BackendPlayersTest(server), IDisposable
{
    private const string AroundPath = "/player/v1/GetLeaderboardAroundPlayer";
    private const string PagePath = "/player/v1/GetLeaderboard";

    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly ManualTriggeredLoadingOverlayModel _overlay = new();
    private readonly RecordingBanner _banner = new();
    private readonly Profiles _profiles = new();

    [Fact]
    public async Task Visiting_twice_in_a_row_keeps_one_fetch_whose_player_is_the_only_one_opened()
    {
        var me = await Player();
        var visit = Visit(me);

        visit.OpenRandomPlayerProfile();
        // The second call comes while the first fetch is still running and must add nothing: a
        // second fetch would leave two opened ids and fail the single-item check.
        visit.OpenRandomPlayerProfile();
        // The overlay must be up as soon as the calls return. Without this check the wait below
        // would also pass if the overlay had never shown.
        Assert.True(_overlay.ShowOverlay.CurrentValue);
        await Kit.Until(() => !_overlay.ShowOverlay.CurrentValue);

        // The server's neighbour restaurants are the players to visit.
        Assert.NotEqual(me.Id, Assert.Single(_profiles.Opened));
        Assert.Empty(_banner.Shown);
    }

    [Fact]
    public async Task With_nobody_left_to_visit_the_overlay_goes_the_banner_says_so_and_no_profile_opens()
    {
        var me = await Player();
        var visit = Visit(me);
        // Status 200 with an empty leaderboard is a successful answer without players, so the
        // visit ends for want of candidates and not through a failed request.
        Server.Faults.Next(AroundPath, new FaultAnswer.Status(200, "{\"leaderboard\":[]}"));
        Server.Faults.Next(PagePath, new FaultAnswer.Status(200, "{\"leaderboard\":[]}"), new FaultAnswer.Status(200, "{\"leaderboard\":[]}"));

        visit.OpenRandomPlayerProfile();
        await Kit.Until(() => !_overlay.ShowOverlay.CurrentValue);

        Assert.Empty(_profiles.Opened);
        // The player is told the general friend link error, while the log holds the precise
        // reason.
        Assert.Equal([LocalizationService.FriendLinkErrorMessage(FriendLinkError.Unknown)], _banner.Shown);
        Assert.Equal([PlayerVisitBackendService.NoPlayerMessage], me.Logger.Errors);
    }

    /// <summary>
    /// Hides the base method, and as the class lists IDisposable again, a call through the
    /// interface lands here. The base therefore has to be called explicitly, after the model's
    /// subscriptions have ended.
    /// </summary>
    public new void Dispose()
    {
        _disposer.Dispose();
        base.Dispose();
    }

    private VisitRandomPlayerModel Visit(BackendPlayer me)
    {
        _overlay.Inject(_disposer);
        me.Visits.SetSavegame(new Savegame("visits", 1, null));
        var visit = new VisitRandomPlayerModel(me.Visits, _profiles, _overlay, _banner, me.Logger);
        visit.Inject(_disposer);
        return visit;
    }

    private sealed class Profiles : IPlayerProfileSelectionModifier
    {
        public List<string> Opened { get; } = [];
        public Observable<Brasserio.Features.Friends.IPlayerProfileModifier> Selected => Observable.Never<Brasserio.Features.Friends.IPlayerProfileModifier>();
        public Brasserio.Features.Friends.IPlayerProfileModifier Current => throw new NotSupportedException();
        public Observable<Unit> OnOpenAsked => Observable.Never<Unit>();
        public bool TryOpenFor(string playerId) => throw new NotSupportedException("A visit opens its player destructively.");

        public bool TryOpenForDestructive(string playerId)
        {
            // Each id is kept, repeats included, so a player opened twice would show up as two
            // entries.
            Opened.Add(playerId);
            return true;
        }
    }
}
