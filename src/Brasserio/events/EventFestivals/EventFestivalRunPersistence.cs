/*
 * Puts reactive properties over the run's savegame record, so that a new state, level or stage is
 * written back to the record as it is set. The constructor refuses a null record and gives one
 * without a prize list an empty one.
 */
using Brasserio.Features.GameItems;
using R3;

namespace Brasserio.Features.EventFestivals.Persistence;

public sealed class EventFestivalRunPersistence : IEventFestivalRunPersistence
{
    public EventFestivalRunPersistence(EventFestivalRunSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        savegame.RewardItems ??= new List<RewardItem>();
        State = new ReactiveProperty<EventFestivalRunState>(savegame.State, EnumEquality<EventFestivalRunState>.Instance);
        State.Subscribe(savegame, static (value, record) => record.State = value);
        Level = new ReactiveProperty<int>(savegame.Level);
        Level.Subscribe(savegame, static (value, record) => record.Level = value);
        Stage = new ReactiveProperty<int>(savegame.Stage);
        Stage.Subscribe(savegame, static (value, record) => record.Stage = value);
    }

    public EventFestivalRunSavegame Savegame { get; }
    public ReactiveProperty<EventFestivalRunState> State { get; }
    public ReactiveProperty<int> Level { get; }
    public ReactiveProperty<int> Stage { get; }
    /// <summary>
    /// Read from the record at each call, so a list swapped in by SetRewardItems shows at once.
    /// </summary>
    public List<RewardItem> RewardItems => Savegame.RewardItems;

    public void SetRewardItems(List<RewardItem> rewardItems) => Savegame.RewardItems = rewardItems;
}
