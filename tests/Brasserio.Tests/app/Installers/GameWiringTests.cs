/*
 * Boots complete games on a virtual clock and resolves what their scopes have bound. The
 * constructor steps a game until its game scene is up, and the tests then walk or query the
 * project, game root, savegame and game scopes of that running game. Tests that switch restaurant
 * or read the engine log boot a separate game. UnresolvableSingles does the walking and returns
 * its failures as text, so that one run lists them together.
 */
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.Currencies.Data;
using Brasserio.Features.DataPrivacy;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Injection;
using Brasserio.Services.Attribution;
using Brasserio.Services.Device;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Installers;

/// <summary>The whole game booted as a player starts it, so a binding that is missing fails here and not in play.</summary>
[StartsEarly(7)]
public sealed class GameWiringTests : IDisposable
{
    // Bound, but waiting for the configuration of a feature still to come (the item visuals).
    private static readonly HashSet<Type> AwaitingTheirFeature = [typeof(Features.GameItems.IGameItemVisualsResolver)];

    /// <summary>
    /// The game and the pump that steps it must share this clock, or frames and game time would
    /// drift apart.
    /// </summary>
    private readonly VirtualTimeProvider _clock = new();
    private readonly GameApplication _game;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each one pays for a boot and starts from
    /// an unplayed game.
    /// </summary>
    public GameWiringTests()
    {
        _game = TestGames.Create(_clock);
        var pump = new ManualFramePump(_game, _clock);
        pump.RunUntil(_game.IsInGame, 600, () => "The game scene did not come up.");
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Evaluated on each access and valid only once the constructor has reached the game: before
    /// that the game root and the scene scopes may be null, which the null-forgiving marks would
    /// hide.
    /// </summary>
    private IEnumerable<(string Name, Scope Scope)> Scopes =>
    [
        ("project", _game.ProjectScope), ("game root", _game.GameRoot!),
        ("savegame", _game.Scenes.ScopeOf(SceneIndex.Savegame)!), ("game", _game.GameScope()),
    ];

    [Fact]
    public void Every_single_of_every_scope_resolves_under_each_of_its_interfaces()
    {
        var failures = UnresolvableSingles(Scopes);
        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    [Theory]
    [InlineData(RestaurantId.Chinese)]
    [InlineData(RestaurantId.Alpine)]
    [InlineData(RestaurantId.GreekTaverna)]
    [InlineData(RestaurantId.SakuraSprings)]
    [InlineData(RestaurantId.AzureOasis)]
    public void Every_shipped_restaurant_builds_its_game_scope_and_plays(RestaurantId restaurant)
    {
        // The switch happens in a game of its own, so the constructor's game stays where it
        // started.
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        boot.SwitchTo(restaurant);
        var game = boot.GameScope;

        var failures = UnresolvableSingles([("game", game)]);
        Assert.True(failures.Count == 0, string.Join("\n", failures));

        // Half a minute of play: guests arrive and staff start, so a room whose wiring only breaks on first use fails here.
        for (var i = 0; i < 1800; i++) boot.Pump.Step();
        // The scope was taken before the play began, so this also shows that it still resolves
        // afterwards and that play did not move to another restaurant.
        Assert.Equal(restaurant, game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue);
    }

    /// <summary>
    /// Tries the shared registrations under their interface types; registrations that are not
    /// shared, and services named by a class, are passed over. A dependency failure becomes a line
    /// and the walk goes on, while another kind of exception ends the test at once.
    /// </summary>
    private List<string> UnresolvableSingles(IEnumerable<(string Name, Scope Scope)> scopes)
    {
        var failures = new List<string>();
        foreach (var (name, scope) in scopes)
            foreach (var registration in scope.Container.ComponentRegistry.Registrations.Where(r => r.Sharing == InstanceSharing.Shared))
                foreach (var service in registration.Services.OfType<TypedService>().Where(s => s.ServiceType.IsInterface))
                {
                    if (AwaitingTheirFeature.Contains(service.ServiceType)) continue;
                    try
                    {
                        // The lookup goes by service and not by registration, so an interface
                        // registered twice is looked up twice and can fail twice with the same
                        // line. Distinct drops the repeat at the end.
                        scope.Container.ResolveService(service);
                    }
                    catch (DependencyResolutionException e)
                    {
                        failures.Add($"{name}: {service.ServiceType.Name}: {Innermost(e).Message}");
                    }
                }
        return failures.Distinct().ToList();
    }

    [Fact]
    public void The_services_the_features_reported_missing_are_bound_where_they_belong()
    {
        var root = _game.GameRoot!;
        var gameScope = _game.GameScope();

        // The economy's bus lives in the game root, so the game scope's publishers reach the savegame scope's analytics service.
        Assert.Same(root.Resolve<IEconomyTransactionEventBus>(), gameScope.Resolve<IEconomyTransactionEventBus>());
        var savegame = _game.Scenes.ScopeOf(SceneIndex.Savegame)!;
        // Single also fails on a second provider, which a plain type check on one resolved
        // instance would not notice.
        Assert.IsType<DataPlatformAnalyticsProvider>(Assert.Single(savegame.Resolve<IEnumerable<IEconomyAnalyticsProvider>>()));
        Assert.NotNull(savegame.Resolve<GameAnalyticsService>());
        Assert.NotNull(root.Resolve<ICurrencyConversionData>());
        Assert.IsType<LocalAttributionSdk>(root.Resolve<IAttributionSdk>());
        // The interface and the class must lead to one instance; two would each keep their own
        // state.
        Assert.Same(root.Resolve<IAppsFlyerService>(), root.Resolve<AppsFlyerService>());
        Assert.False(_game.ProjectScope.Resolve<IDataPrivacyService>().DataSellingAllowed);
    }

    [Fact]
    public void A_critical_engine_warning_reaches_the_log_as_an_error()
    {
        using var boot = new BootedGame();
        // The marker is taken from the service's own list, so the test follows a change of its
        // wording.
        boot.Game.ProjectScope.Resolve<IEngineLog>().Warning(LoggingService.CriticalWarningMarkers[0] + " in a test");

        Assert.Contains(boot.EngineLog.Snapshot(), l => l.Contains(LoggingService.PromotedPrefix, StringComparison.Ordinal));
    }

    /// <summary>
    /// The outer exceptions of a failed resolve tell of the chain that led there; the last one
    /// holds the cause. An exception without an inner one is returned as it is.
    /// </summary>
    private static Exception Innermost(Exception e)
    {
        while (e.InnerException is not null) e = e.InnerException;
        return e;
    }
}
