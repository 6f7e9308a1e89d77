/*
 * Runs the installed game clock, its saved record, its analytics and its light controller together
 * on the shipped time table. GameScope registers the test's own clock, dispatcher and savegame and
 * adds the real installer. A test adjusts the savegame first, then builds the scope, advances the
 * virtual clock and reads the record, the published events or the view's writes.
 */
using Brasserio.Features.DataPlatform;
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Features.GameTime;
using Brasserio.Features.GameTime.Config;
using Brasserio.Features.GameTime.Data;
using Brasserio.Features.GameTime.Installation;
using Brasserio.Features.GameTime.Persistence;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.GameTime;

public sealed class GameTimeControllerTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly FrameDispatcher _dispatcher = new();
    /// <summary>
    /// Starting the clock adds one minute, so 478 begins at 479, the last minute of dawn, and a
    /// single tick reaches morning at 480.
    /// </summary>
    private readonly GameTimeSavegame _savegame = new() { GameTimeTicks = TimeSpan.FromMinutes(478).Ticks };
    private readonly GameTimePhaseConfig _config = new()
    {
        Items =
        {
            new GameTimePhaseItem { Phase = GameTimePhase.Dawn, LightIntensity = 0.4f, LightColor = new Vector4(1, 0.5f, 0.5f, 1) },
            new GameTimePhaseItem { Phase = GameTimePhase.Morning, LightIntensity = 0.9f, LightColor = Vector4.One },
        },
    };

    private readonly RecordingDataPlatformSdk _analytics = new();

    public void Dispose() => _dispatcher.Dispose();

    private Scope GameScope() => Scope.CreateRoot(DisposerType.Game, new InlineInstaller(b =>
    {
        b.Instance<TimeProvider>(_clock);
        b.Instance(_dispatcher).As<IDispatcher>();
        b.Instance<IDataPlatformSdk>(_analytics);
        b.Instance(_config);
        b.Instance<IGameTimeData>(new GameTimeImporter(GameTimeDataSource.LoadDefault()));
        b.Single<GameTimePersistence>().AsImplementedInterfaces().WithParameter(TypedParameter.From(_savegame));
    }), new GameTimeInstaller());

    [Fact]
    public void The_installed_clock_ticks_on_the_shipped_table_and_writes_the_record()
    {
        using var scope = GameScope();
        var clock = scope.Container.Resolve<IGameTimeProvider>();
        Assert.Equal(479, clock.TotalMinutes.CurrentValue);

        _clock.AdvanceSeconds(1);

        Assert.Equal(480, clock.TotalMinutes.CurrentValue);
        Assert.Equal(TimeSpan.FromMinutes(480).Ticks, _savegame.GameTimeTicks);
    }

    [Fact]
    public void Entering_the_scene_on_day_12_tells_analytics_12_and_the_next_day_13()
    {
        _savegame.TotalDays = 12;
        // Stored 23:58 starts at 23:59. The first of the five seconds crosses midnight and reports
        // day 13; the other four must report nothing more.
        _savegame.GameTimeTicks = TimeSpan.FromMinutes(24 * 60 - 2).Ticks;
        using var scope = GameScope();
        Assert.Equal([("IngameDayPassed", 12u)], Days());

        for (var i = 0; i < 5; i++) _clock.AdvanceSeconds(1);

        Assert.Equal([("IngameDayPassed", 12u), ("IngameDayPassed", 13u)], Days());
    }

    /// <summary>
    /// The cast fails on any other payload, so an unexpected kind of event breaks the test too.
    /// </summary>
    private (string, uint)[] Days() =>
        _analytics.Published.Select(p => (p.Name, ((Brasserio.Features.Analytics.IngameDayPassedEventPayload)p.Payload!).Days)).ToArray();

    [Fact]
    public void The_light_follows_the_phase_from_the_current_one_on()
    {
        using var scope = GameScope();
        var view = new RecordingView();

        scope.Container.Resolve<IFactory<IGameTimePhaseView, GameTimeController>>().Create(view);
        _clock.AdvanceSeconds(1);

        // Creating the controller writes the dawn light at once, intensity before colour, and the
        // tick from 479 to 480 writes the morning light.
        Assert.Equal(new object[] { 0.4f, new Vector4(1, 0.5f, 0.5f, 1), 0.9f, Vector4.One }, view.Writes);
    }

    /// <summary>
    /// Keeps both setters' values in one list, so their order and any repeated write show.
    /// </summary>
    private sealed class RecordingView : IGameTimePhaseView
    {
        public List<object> Writes { get; } = new();
        public float LightIntensity { set => Writes.Add(value); }
        public Vector4 LightColor { set => Writes.Add(value); }
    }
}
