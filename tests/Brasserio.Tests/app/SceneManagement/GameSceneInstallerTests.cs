using Autofac;
using Brasserio.Features.GameIntro;
using Brasserio.Features.Profiling;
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
    /// <summary>A game-scope initializable of default priority that notes what had run before it.</summary>
    public sealed class DefaultPriorityProbe(IGameIntroProvider intro, ILoadingTimeProfiler profiler, List<string> order) : IInitializable
    {
        public void Initialize() =>
            order.Add($"default (intro ready: {intro.CanContinue.CurrentValue}, profiled: {profiler.LastInitDuration is not null})");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_game_scope_initializes_the_intro_first_then_the_rest_then_announces_the_start(bool debug)
    {
        var order = new List<string>();
        var clock = new Brasserio.Engine.VirtualTimeProvider();
        using var root = Scope.CreateRoot(DisposerType.GameRoot, new InlineInstaller(b =>
        {
            b.Instance<TimeProvider>(clock);
            b.Single<GameSceneStartEventBus>().As<IGameSceneStartEventBus>();
            b.Single<LoadingTimeProfiler>().As<ILoadingTimeProfiler>();
            b.Instance(new TutorialCollectionSavegame());
            b.Single<TutorialCollectionPersistence>().AsImplementedInterfaces();
            b.Instance(order);
        }));
        var profiler = root.Resolve<ILoadingTimeProfiler>();
        root.Resolve<IGameSceneStartEventBus>().OnEvent.Subscribe(_ => order.Add($"game scene start (profiled: {profiler.LastInitDuration is not null})"));

        using var game = root.CreateChild(DisposerType.Game,
            new GameSceneInstaller(new DebugService(debug), new PreLoadedRestaurantConfig()),
            new InlineInstaller(b => b.Single<DefaultPriorityProbe>()));

        Assert.Equal(
        [
            "default (intro ready: True, profiled: False)",
            "game scene start (profiled: False)",
        ], order);
        Assert.Equal(debug, profiler.LastInitDuration is not null);
    }

    [Fact]
    public void The_game_scope_runs_its_forty_six_installers_debug_first_and_ad_tickets_last()
    {
        var installers = new GameSceneInstaller(new DebugService(false), new PreLoadedRestaurantConfig()).Installers();

        Assert.Equal(46, installers.Count);
        Assert.Equal(46, installers.Select(i => i.GetType()).Distinct().Count());
        Assert.IsType<DebugInstaller>(installers[0]);
        Assert.IsType<GameInstaller>(installers[1]);
        Assert.IsType<GameSceneStartInstaller>(installers[36]);
        Assert.Equal("AdTicketsInstaller", installers[45].GetType().Name);
    }
}
