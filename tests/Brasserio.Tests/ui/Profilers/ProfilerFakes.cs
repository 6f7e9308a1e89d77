/*
 * Provides a game clock that moves only when a test calls Set. The time and the hour are separate
 * reactive properties, and Set updates both, while total minutes, days and phase keep their
 * default values.
 */
using Brasserio.Features.GameTime;
using R3;

namespace Brasserio.Tests.Ui.Profilers;

/// <summary>An in-game clock the test sets; a game day lasts 1440 real seconds.</summary>
public sealed class FakeGameTime : IGameTimeProvider
{
    public FakeGameTime(TimeSpan start)
    {
        Time = new ReactiveProperty<TimeSpan>(start);
        HourOfDay = new ReactiveProperty<int>(start.Hours);
    }

    public ReactiveProperty<TimeSpan> Time { get; }
    public ReactiveProperty<int> HourOfDay { get; }
    public ReadOnlyReactiveProperty<TimeSpan> GameTime => Time;
    public ReadOnlyReactiveProperty<int> Hours => HourOfDay;
    public ReadOnlyReactiveProperty<int> TotalMinutes { get; } = new ReactiveProperty<int>();
    public ReadOnlyReactiveProperty<uint> CumulativeDays { get; } = new ReactiveProperty<uint>();
    public ReadOnlyReactiveProperty<GameTimePhase> Phase { get; } = new ReactiveProperty<GameTimePhase>();
    /// <summary>
    /// One real second is one game minute, in both directions.
    /// </summary>
    public TimeSpan RealTimeToGameTime(double seconds) => TimeSpan.FromMinutes(seconds);
    public TimeSpan GameTimeToRealTime(int minutes) => TimeSpan.FromSeconds(minutes);

    public void Set(int hours, int minutes = 0)
    {
        // The time goes first, so that a subscriber to the hour already reads the new time; a day
        // opened at hour 0 is then stamped 00:00:00.
        Time.Value = new TimeSpan(hours, minutes, 0);
        HourOfDay.Value = hours;
    }
}
