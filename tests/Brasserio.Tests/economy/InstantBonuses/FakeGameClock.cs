/*
 * Holds a game time that moves only through SetMinute or SkipToTime; hours, days and phase keep
 * their starting values.
 */
using Brasserio.Features.GameTime;
using R3;

namespace Brasserio.Tests.Economy.InstantBonuses;

/// <summary>A game clock the test sets by the minute; one game minute lasts one real second.</summary>
public sealed class FakeGameClock : IGameTimeProvider, IGameTimeModifier
{
    private readonly ReactiveProperty<TimeSpan> _gameTime = new(TimeSpan.Zero);
    private readonly ReactiveProperty<int> _totalMinutes = new(0);

    public ReadOnlyReactiveProperty<TimeSpan> GameTime => _gameTime;
    public ReadOnlyReactiveProperty<int> Hours { get; } = new ReactiveProperty<int>(0);
    public ReadOnlyReactiveProperty<int> TotalMinutes => _totalMinutes;
    public ReadOnlyReactiveProperty<uint> CumulativeDays { get; } = new ReactiveProperty<uint>(0);
    public ReadOnlyReactiveProperty<GameTimePhase> Phase { get; } = new ReactiveProperty<GameTimePhase>(GameTimePhase.Dawn);

    public void SetIsEnabled(bool value) { }

    public void SetMinute(double minute)
    {
        // Set before the minutes, so a subscriber to TotalMinutes already reads the new time,
        // while one to GameTime still sees the old minute count.
        _gameTime.Value = TimeSpan.FromMinutes(minute);
        // Halves go to the even minute: 2.5 gives 2 and 3.5 gives 4.
        _totalMinutes.Value = (int)Math.Round(minute, MidpointRounding.ToEven);
    }

    /// <summary>
    /// Seconds become minutes one to one: 90 real seconds are 90 game minutes.
    /// </summary>
    public TimeSpan RealTimeToGameTime(double seconds) => TimeSpan.FromMinutes(seconds);
    public TimeSpan GameTimeToRealTime(int minutes) => TimeSpan.FromSeconds(minutes);

    public void SkipToPhase(GameTimePhase phase) => throw new NotSupportedException();

    public void SkipToTime(TimeSpan time) => SetMinute(time.TotalMinutes);
}
