/*
 * Checks which cheats a game scope holds and how long they stay in the shared DebugOptions. One
 * test builds its own game scope beside the booted one for the four combinations of backend and
 * build type, then compares the bound containers with the panel's headings. The other switches
 * restaurants in the booted game, where DebugOptions lives in the project scope and so outlasts
 * the game scope. In both, containers have to leave the options together with their scope, or the
 * panel would go on listing cheats of a game that is gone.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Actors.Installation;
using Brasserio.Features.CheatSavegames;
using Brasserio.Features.Cheats;
using Brasserio.Features.CurrencyCheats;
using Brasserio.Features.Currencies;
using Brasserio.Features.DebugPanel;
using Brasserio.Features.Hud.Installation;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Tiers;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Brasserio.Services.Installers;
using Brasserio.Services.SceneManagement;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.Cheats;

public sealed class CheatScopeTests
{
    // A game scope of its own beside the booted one, for a build of that kind, over panel content of its own.
    private static Scope GameScope(BootedGame boot, DebugService debug, DebugOptions options)
    {
        // The new scope hangs under the savegame scope, which also supplies the preloaded config
        // and the room unlock data that GameSceneInstaller takes.
        var savegame = boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!;
        return savegame.CreateChild(DisposerType.Game,
            new GameSceneInstaller(debug, savegame.Resolve<PreLoadedRestaurantConfig>(), savegame.Resolve<IRoomUnlockData>()),
            new HudInstaller(debug.IsDevelopmentBuild),
            new ActorViewsInstaller(false),
            new InlineInstaller(b => b.Instance(options)));
    }

    private static DebugOptions NewOptions() => new(new CustomSystemInformationService("0.1.0", 1, BackendConfiguration.Development));

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void Only_a_debug_build_on_the_development_backend_holds_cheats_and_any_other_shows_only_build_info(bool developmentBackend, bool debugBuild)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        using var options = NewOptions();

        // The options are declared outside this block so that they survive the scope and can be
        // inspected after its disposal.
        using (var game = GameScope(boot, new DebugService(developmentBackend, debugBuild), options))
        {
            var panel = game.Resolve<DebugOptionsPanelController>();
            // The value is dropped; the read is there for what the getter does before Headings is
            // queried.
            _ = panel.View;
            var headings = panel.Headings.Select(h => h.Category).ToList();
            if (developmentBackend && debugBuild)
            {
                // Each cheats folder binds its own; the panel lists every one of them, in its order.
                Assert.Equal(CheatPanelOrder.Containers, options.Containers.Select(c => c.GetType()));
                // ResolveOptional gives null for a missing binding, so this tells a bound savegame
                // modifier from an unbound one.
                Assert.NotNull(game.Container.ResolveOptional<ICheatSavegamesModifier>());
                Assert.Equal(["Build Info", "Debug Mode", "Cash", "Gems", "Customer Points", "Chain Coins", "CVs"], headings.Take(7));
            }
            else
            {
                Assert.Empty(options.Containers);
                Assert.Null(game.Container.ResolveOptional<ICheatSavegamesModifier>());
                // With no container bound, the sequence still resolves, as an empty one.
                Assert.Empty(game.Resolve<IEnumerable<AbstractCheatContainer>>());
                Assert.Equal(["Build Info"], headings);
            }
        }

        // Disposing the game scope has to take its containers out again. For the builds without
        // cheats the list was empty already.
        Assert.Empty(options.Containers);
    }

    [Fact]
    public void After_a_restaurant_switch_each_container_is_listed_once_with_the_new_restaurants_values()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var options = boot.Game.ProjectScope.Resolve<DebugOptions>();
        // Copied with ToList because the switch changes the live Containers collection.
        var before = options.Containers.ToList();

        boot.SwitchTo(RestaurantId.Chinese);

        // As many distinct types as containers means that none is listed twice.
        Assert.Equal(options.Containers.Count, options.Containers.Select(c => c.GetType()).Distinct().Count());
        Assert.Equal(before.Select(c => c.GetType()), options.Containers.Select(c => c.GetType()));
        // Same types but none of the old instances: the containers were rebuilt for the new
        // restaurant.
        Assert.DoesNotContain(options.Containers, before.Contains);
        // Resolved after the switch, so this is the new restaurant's balance; a container still
        // bound to the old one would show a different text if the two differ.
        var cash = boot.GameScope.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount.CurrentValue;
        Assert.Equal(cash.ToString(System.Globalization.CultureInfo.InvariantCulture), options.Containers.OfType<CurrencyCheatContainer>().Single().Cash);
    }
}
