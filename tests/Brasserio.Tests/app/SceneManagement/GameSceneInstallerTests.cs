using Brasserio.Features.Actors.Installation;
using Brasserio.Features.GameIntro;
using Brasserio.Features.Hud.Installation;
using Brasserio.Features.Profiling;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms.Data;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using Brasserio.Services.Installers;
using Brasserio.Services.SceneManagement;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.App.SceneManagement;

public class GameSceneInstallerTests
{
    /// <summary>
    /// A game-scope initializable of default priority: it notes whether the intro had run before it and lets a second
    /// pass, so that a profiler running around all initializables measures at least that second.
    /// </summary>
    public sealed class DefaultPriorityProbe(IGameIntroProvider intro, TimeProvider clock, List<string> order) : IInitializable
    {
        public void Initialize()
        {
            // The intro's state is read at the moment the probe runs, so True in the list proves
            // that the intro was initialized earlier.
            order.Add($"default (intro ready: {intro.CanContinue.CurrentValue})");
            ((Brasserio.Engine.VirtualTimeProvider)clock).Advance(TimeSpan.FromSeconds(1));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_scope_initializes_the_intro_first_then_the_rest_then_announces_the_start(bool debug)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var order = new List<string>();
        // The newest profiler item is kept and read again later. If its InitSeconds differs from
        // the value noted here, the profiler has measured the scope built below.
        var load = boot.Root.Resolve<ILoadingTimeProfiler>().Items[^1];
        var before = load.InitSeconds;
        // Subscribed before the scope is created, because CreateChild runs the initializables and
        // the start event is raised before it returns.
        boot.Root.Resolve<IGameSceneStartEventBus>().OnEvent
            .Subscribe(_ => order.Add($"game scene start (profiler done: {load.InitSeconds != before})"));
        var savegame = boot.Game.Scenes.ScopeOf(Brasserio.Engine.Scenes.SceneIndex.Savegame)!;

        using var game = savegame.CreateChild(DisposerType.Game,
            new GameSceneInstaller(new DebugService(debug), savegame.Resolve<PreLoadedRestaurantConfig>(), savegame.Resolve<IRoomUnlockData>()),
            // The tutorials' steps point at the HUD.
            new HudInstaller(debug),
            new ActorViewsInstaller(false),
            new InlineInstaller(b =>
            {
                // The list is bound as an instance so that the container can pass it to the
                // probe's constructor; the test then reads the same list.
                b.Instance(order);
                b.Single<DefaultPriorityProbe>();
            }));

        // The start event still sees the profiler unfinished, in the debug case as well, since the
        // time is recorded only after that event.
        Assert.Equal(
        [
            "default (intro ready: True)",
            "game scene start (profiler done: False)",
        ], order);
        // The probe moves the virtual clock by one second, so a debug run measures at least 1;
        // without debug the old value stays.
        if (debug) Assert.True(load.InitSeconds >= 1);
        else Assert.Equal(before, load.InitSeconds);
    }

    private static IReadOnlyList<IInstaller> Installers(PreLoadedRestaurantConfig config) =>
        new GameSceneInstaller(new DebugService(false), config, new ListedRooms()).Installers();

    [Fact]
    public void The_stand_ins_run_first_then_the_debug_installer_so_every_real_binding_comes_after_them()
    {
        var installers = Installers(new PreLoadedRestaurantConfig());
        var standIns = GameSceneInstaller.StandInFeatureInstallers().Select(i => i.GetType()).ToList();

        Assert.Equal(standIns, installers.Take(standIns.Count).Select(i => i.GetType()));
        Assert.IsType<DebugInstaller>(installers[standIns.Count]);
        Assert.DoesNotContain(installers.Skip(standIns.Count), i => standIns.Contains(i.GetType()));
    }

    [Fact]
    public void Every_installer_runs_once_and_the_restaurant_configuration_last()
    {
        var config = new PreLoadedRestaurantConfig();
        config.Set(new RestaurantConfigInstaller(RestaurantId.Diner, RestaurantTier.Tier1));

        var installers = Installers(config);

        // As many distinct types as entries means that no installer type is listed twice.
        Assert.Equal(installers.Count, installers.Select(i => i.GetType()).Distinct().Count());
        Assert.Same(config.Installer, installers[^1]);
        // A configuration that was never set adds no restaurant installer to the list.
        Assert.DoesNotContain(Installers(new PreLoadedRestaurantConfig()), i => i is RestaurantConfigInstaller);
    }
}
