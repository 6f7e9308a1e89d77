using Brasserio.Features.Actors.Installation;
using Autofac;
using Brasserio.Features.GameIntro;
using Brasserio.Features.Profiling;
using Brasserio.Features.Rooms.Data;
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
        var profiler = (LoadingTimeProfiler)boot.Root.Resolve<ILoadingTimeProfiler>();
        var before = profiler.LastInitDuration;
        boot.Root.Resolve<IGameSceneStartEventBus>().OnEvent
            .Subscribe(_ => order.Add($"game scene start (profiler done: {profiler.LastInitDuration != before})"));
        var savegame = boot.Game.Scenes.ScopeOf(Brasserio.Engine.Scenes.SceneIndex.Savegame)!;

        using var game = savegame.CreateChild(DisposerType.Game,
            new GameSceneInstaller(new DebugService(debug), savegame.Resolve<PreLoadedRestaurantConfig>(), savegame.Resolve<IRoomUnlockData>()),
            new ActorViewsInstaller(false),
            new InlineInstaller(b =>
            {
                b.Instance(order);
                b.Single<DefaultPriorityProbe>();
            }));

        Assert.Equal(
        [
            "default (intro ready: True)",
            "game scene start (profiler done: False)",
        ], order);
        if (debug) Assert.True(profiler.LastInitDuration >= TimeSpan.FromSeconds(1));
        else Assert.Equal(before, profiler.LastInitDuration);
    }

    [Fact]
    public void The_game_scope_runs_its_forty_six_installers_debug_first_and_ad_tickets_last()
    {
        var installers = new GameSceneInstaller(new DebugService(false), new PreLoadedRestaurantConfig(), new ListedRooms()).Installers();

        Assert.Equal(46, installers.Count);
        Assert.Equal(46, installers.Select(i => i.GetType()).Distinct().Count());
        Assert.IsType<DebugInstaller>(installers[0]);
        Assert.IsType<GameInstaller>(installers[1]);
        Assert.IsType<GameSceneStartInstaller>(installers[36]);
        Assert.Equal("AdTicketsInstaller", installers[45].GetType().Name);
    }
}
