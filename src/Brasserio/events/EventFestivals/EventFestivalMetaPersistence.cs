/*
 * Puts a live face on one festival record: identity and dates are read straight from it and have
 * no setters, while the two counters are reactive and copy their values back. Count through the
 * properties, because a direct write to the record's counters would not reach subscribers and the
 * next change would overwrite it.
 */
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventFestivals.Persistence;

public sealed class EventFestivalMetaPersistence : IEventFestivalMetaPersistence
{
    public EventFestivalMetaPersistence(EventFestivalMetaSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        TotalRuns = new ReactiveProperty<int>(savegame.TotalRuns);
        // Subscribing delivers the current value at once, which merely writes the loaded number
        // back; later changes follow the same path. The record is passed as state so the lambda
        // can be static and capture nothing.
        TotalRuns.Subscribe(savegame, static (value, record) => record.TotalRuns = value);
        TotalContinues = new ReactiveProperty<int>(savegame.TotalContinues);
        TotalContinues.Subscribe(savegame, static (value, record) => record.TotalContinues = value);
    }

    public EventFestivalMetaSavegame Savegame { get; }
    public int Id => Savegame.Id;
    public EventFestivalTheme Theme => Savegame.Theme;
    public EventFestivalRewardVariant RewardVariant => Savegame.RewardVariant;
    public DateTime AnnounceAtUtc => Savegame.AnnounceAtUtc;
    public DateTime StartAtUtc => Savegame.StartAtUtc;
    public DateTime EndAtUtc => Savegame.EndAtUtc;
    public ReactiveProperty<int> TotalRuns { get; }
    public ReactiveProperty<int> TotalContinues { get; }

    /// <summary>Builds the persistence over a record the caller chooses (a list entry, the placeholder).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<EventFestivalMetaSavegame, EventFestivalMetaPersistence>(scope);
}
