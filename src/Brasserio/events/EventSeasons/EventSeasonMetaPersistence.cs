/*
 * Puts reactive properties over one season's savegame record. Each property starts from the stored
 * value and writes every change straight back into that record, so the record is up to date
 * whenever it is saved. Fixed data such as id, theme and dates is read through without
 * notification.
 */
using Brasserio.Features.SavegameSystem.Installation;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventSeasons.Persistence;

public sealed class EventSeasonMetaPersistence : IEventSeasonMetaPersistence
{
    public EventSeasonMetaPersistence(EventSeasonMetaSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        Points = new ReactiveProperty<double>(savegame.Points);
        // Subscribing emits the current value at once, which writes the stored value back
        // unchanged; after that each change is copied. A new stored property needs the same pair
        // of lines, or its changes never reach the record.
        Points.Subscribe(savegame, static (value, record) => record.Points = value);
        HasSeenStartedPopup = new ReactiveProperty<bool>(savegame.HasSeenStartedPopup);
        HasSeenStartedPopup.Subscribe(savegame, static (value, record) => record.HasSeenStartedPopup = value);
        HasSeenEndedPopup = new ReactiveProperty<bool>(savegame.HasSeenEndedPopup);
        HasSeenEndedPopup.Subscribe(savegame, static (value, record) => record.HasSeenEndedPopup = value);
        HasOpenedSeasonPanelOnce = new ReactiveProperty<bool>(savegame.HasOpenedSeasonPanelOnce);
        HasOpenedSeasonPanelOnce.Subscribe(savegame, static (value, record) => record.HasOpenedSeasonPanelOnce = value);
    }

    /// <summary>
    /// The live record and not a copy; the subscriptions above write into this same object.
    /// </summary>
    public EventSeasonMetaSavegame Savegame { get; }
    public int Id => Savegame.Id;
    public EventSeasonTheme Theme => Savegame.Theme;
    public int RewardVariant => Savegame.RewardVariant;
    public DateTime AnnounceAtUtc => Savegame.AnnounceAtUtc;
    public DateTime StartAtUtc => Savegame.StartAtUtc;
    public DateTime EndAtUtc => Savegame.EndAtUtc;
    public ReactiveProperty<double> Points { get; }
    public ReactiveProperty<bool> HasSeenStartedPopup { get; }
    public ReactiveProperty<bool> HasSeenEndedPopup { get; }
    public ReactiveProperty<bool> HasOpenedSeasonPanelOnce { get; }

    /// <summary>
    /// A null, meaning nothing was stored, counts as not received.
    /// </summary>
    public bool HasReceivedPassPoints => Savegame.HasReceivedPassPoints == true;

    /// <summary>
    /// Goes straight to the record, so nobody is notified; read HasReceivedPassPoints again after
    /// the call.
    /// </summary>
    public void SetHasReceivedPassPoints() => Savegame.HasReceivedPassPoints = true;

    /// <summary>Builds the persistence over a record the caller chooses (a list entry, the default season).</summary>
    public sealed class Factory(ILifetimeScope scope) : PersistenceFactory<EventSeasonMetaSavegame, EventSeasonMetaPersistence>(scope);
}
