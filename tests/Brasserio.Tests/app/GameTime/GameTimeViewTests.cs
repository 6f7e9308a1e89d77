/*
 * Checks the colour of the veil that GameTimeView lays over the world at a given time of day.
 * GameScope stores the minute and installs the real clock with the default phase lights, and
 * LitView connects the view to its light controller. The virtual clock is never advanced, so only
 * the first phase counts; the tests move the fade themselves by ticking the shared tween engine.
 */
using Brasserio.Features.DataPlatform;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Features.GameTime;
using Brasserio.Features.GameTime.Config;
using Brasserio.Features.GameTime.Data;
using Brasserio.Features.GameTime.Installation;
using Brasserio.Features.GameTime.Persistence;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.GameTime;

public sealed class GameTimeViewTests : IDisposable
{
    private readonly FrameDispatcher _dispatcher = new();
    private readonly TweenEngine _tweens = new();

    private readonly RecordingDataPlatformSdk _analytics = new();

    public void Dispose() => _dispatcher.Dispose();

    /// <summary>
    /// The clock starts one minute after the one given, so a minute just before a phase change
    /// would show the next phase.
    /// </summary>
    private Scope GameScope(int minute) => Scope.CreateRoot(DisposerType.Game, new InlineInstaller(b =>
    {
        b.Instance<TimeProvider>(new VirtualTimeProvider());
        b.Instance(_dispatcher).As<IDispatcher>();
        b.Instance<IDataPlatformSdk>(_analytics);
        b.Instance(GameTimePhaseConfig.Default());
        b.Instance(_tweens);
        b.Single<WorldUiLayer>();
        b.Instance<IGameTimeData>(new GameTimeImporter(GameTimeDataSource.LoadDefault()));
        b.Single<GameTimePersistence>().AsImplementedInterfaces()
            .WithParameter(TypedParameter.From(new GameTimeSavegame { GameTimeTicks = TimeSpan.FromMinutes(minute).Ticks }));
        b.Single<GameTimeView>();
    }), new GameTimeInstaller());

    // The HUD makes the lighting controller; here the test does.
    private static GameTimeView LitView(Scope scope)
    {
        var view = scope.Resolve<GameTimeView>();
        scope.Resolve<IFactory<IGameTimePhaseView, GameTimeController>>().Create(view);
        return view;
    }

    /// <summary>
    /// At noon the veil must be fully transparent, at ten in the evening at least 140 of 255
    /// opaque.
    /// </summary>
    [Theory]
    [InlineData(12 * 60, 0, 0)]
    [InlineData(22 * 60, 140, 255)]
    public void The_world_veil_fades_to_the_phase_s_light(int minute, int minAlpha, int maxAlpha)
    {
        using var scope = GameScope(minute);
        var view = LitView(scope);

        // One step a little longer than the transition ends the fade, so the veil is read at its
        // final value.
        _tweens.Tick(GameTimeView.TransitionSeconds + 0.1);

        Assert.InRange(view.Veil.A, minAlpha, maxAlpha);
    }

    [Fact]
    public void The_night_veil_is_dark_and_blue()
    {
        using var scope = GameScope(23 * 60);
        var view = LitView(scope);

        _tweens.Tick(GameTimeView.TransitionSeconds + 0.1);

        Assert.True(view.Veil.B > view.Veil.R && view.Veil.R < 60, $"The night veil is {view.Veil}.");
        // A finished fade must also leave the engine, or tweens would pile up with each phase.
        Assert.Empty(_tweens.Tweens);
    }
}
