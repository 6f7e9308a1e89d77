using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.EventFestivals.Persistence;

/// <summary>One stored festival's identity and dates as the backend gave them, and its two counters.</summary>
public interface IEventFestivalMetaPersistence : IRecordPersistence<EventFestivalMetaSavegame>
{
    int Id { get; }
    EventFestivalTheme Theme { get; }
    EventFestivalRewardVariant RewardVariant { get; }
    DateTime AnnounceAtUtc { get; }
    DateTime StartAtUtc { get; }
    DateTime EndAtUtc { get; }

    /// <summary>Runs started in this festival; written straight into the record.</summary>
    ReactiveProperty<int> TotalRuns { get; }

    /// <summary>Continues used in this festival, paid, free or by video; written straight into the record.</summary>
    ReactiveProperty<int> TotalContinues { get; }
}
