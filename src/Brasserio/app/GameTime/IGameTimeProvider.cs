using R3;

namespace Brasserio.Features.GameTime;

/// <summary>The current restaurant's in-game clock: one game minute per tick, 1440 minutes a day.</summary>
public interface IGameTimeProvider
{
    ReadOnlyReactiveProperty<TimeSpan> GameTime { get; }
    ReadOnlyReactiveProperty<int> Hours { get; }

    /// <summary>The minute of the day, rounded half to even.</summary>
    ReadOnlyReactiveProperty<int> TotalMinutes { get; }

    ReadOnlyReactiveProperty<uint> CumulativeDays { get; }
    ReadOnlyReactiveProperty<GameTimePhase> Phase { get; }

    /// <summary>The game time that passes in that many real seconds.</summary>
    TimeSpan RealTimeToGameTime(double seconds);

    /// <summary>The real time that that many game minutes take.</summary>
    TimeSpan GameTimeToRealTime(int minutes);
}
