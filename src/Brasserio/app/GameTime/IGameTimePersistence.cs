using R3;

namespace Brasserio.Features.GameTime.Persistence;

public interface IGameTimePersistence
{
    /// <summary>The time of day.</summary>
    ReactiveProperty<TimeSpan> GameTime { get; }

    /// <summary>Completed game days.</summary>
    ReactiveProperty<uint> TotalDays { get; }
}
