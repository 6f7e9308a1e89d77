using System.ComponentModel;
using Brasserio.Engine;
using Brasserio.Features.Cheats;
using Brasserio.Features.GameTime;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.TimeCheats;

/// <summary>Drives the in-game clock (its phase, its time of day, a pause) and the engine's time scale.</summary>
[Category("Game Time")]
public sealed class GameTimeCheatContainer : AbstractCheatContainer
{
    private readonly IGameTimeModifier _clock;
    private readonly SimulationPace _pace;
    private int _hours;
    private int _minutes;

    public GameTimeCheatContainer(IGameTimeProvider time, IGameTimeModifier clock, SimulationPace pace, IDisposer disposer) : base(disposer)
    {
        _clock = clock;
        _pace = pace;
        Phase = time.Phase.CurrentValue;
        _hours = time.GameTime.CurrentValue.Hours;
        _minutes = time.GameTime.CurrentValue.Minutes;
    }

    [Sort(0), NumberRange(0.1, 100), Increment(0.1)]
    public double TimeScale
    {
        get => _pace.TimeScale;
        set => _pace.SetTimeScale(value);
    }

    [Sort(10)]
    public GameTimePhase Phase { get; set; }

    [Sort(11)]
    public void SetPhase() => _clock.SkipToPhase(Phase);

    /// <summary>Kept as the remainder by 24, so 24:00 cannot be entered.</summary>
    [Sort(20)]
    public int Hours
    {
        get => _hours;
        set => _hours = Remainder(value, 24);
    }

    [Sort(21)]
    public int Minutes
    {
        get => _minutes;
        set => _minutes = Remainder(value, 60);
    }

    [Sort(22)]
    public void SetTime() => _clock.SkipToTime(TimeSpan.FromMinutes(_hours * 60 + _minutes));

    [Sort(31), DisplayName("Pause time")]
    public void PauseGameTime() => _clock.SetIsEnabled(false);

    [Sort(32), DisplayName("Resume time")]
    public void ResumeGameTime() => _clock.SetIsEnabled(true);

    // Stepping down from 0 wraps to the top of the range instead of going negative.
    private static int Remainder(int value, int range) => (value % range + range) % range;
}
