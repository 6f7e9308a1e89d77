using Brasserio.Features.GameItems;
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.EventFestivals.Persistence;

/// <summary>The one run record all festivals share; every change lands in the record at once.</summary>
public interface IEventFestivalRunPersistence : IRecordPersistence<EventFestivalRunSavegame>
{
    ReactiveProperty<EventFestivalRunState> State { get; }
    ReactiveProperty<int> Level { get; }
    ReactiveProperty<int> Stage { get; }

    /// <summary>The record's current list of collected prizes.</summary>
    List<RewardItem> RewardItems { get; }

    /// <summary>Replaces the record's list.</summary>
    void SetRewardItems(List<RewardItem> rewardItems);
}
