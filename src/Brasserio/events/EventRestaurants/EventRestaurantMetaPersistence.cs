/*
 * Wraps one event's meta record. Id, theme, variant and dates are read from the record on each
 * access, while the end pop-up flag is a reactive property whose changes are written back into the
 * same record.
 */
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventRestaurants.Persistence;

public sealed class EventRestaurantMetaPersistence : IEventRestaurantMetaPersistence
{
    public EventRestaurantMetaPersistence(EventRestaurantMetaSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        HasSeenEventEndedPopup = new ReactiveProperty<bool>(savegame.HasSeenEventEndedPopup);
        // R3 pushes the current value on subscribing, so the first write only puts back what was
        // just read. The record is passed as state, which lets the lambda be static and capture
        // nothing.
        HasSeenEventEndedPopup.Subscribe(savegame, static (value, record) => record.HasSeenEventEndedPopup = value);
    }

    public EventRestaurantMetaSavegame Savegame { get; }
    public int Id => Savegame.Id;
    public EventRestaurantTheme Theme => Savegame.Theme;
    public EventRestaurantRewardVariant RewardVariant => Savegame.RewardVariant;
    public DateTime AnnounceAtUtc => Savegame.AnnounceAtUtc;
    public DateTime StartAtUtc => Savegame.StartAtUtc;
    public DateTime EndAtUtc => Savegame.EndAtUtc;
    public ReactiveProperty<bool> HasSeenEventEndedPopup { get; }

    /// <summary>Builds the persistence over a record the caller chooses (a list entry, the placeholder).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<EventRestaurantMetaSavegame, EventRestaurantMetaPersistence>(scope);
}
