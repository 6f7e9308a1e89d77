/*
 * Offers the event restaurant's cheats as a page of the debug options panel. The four properties
 * are only inputs: nothing happens on editing them until AddEvent reads them, builds an event and
 * stores it through the model. Both FetchEvents and AddEvent first clear the events planted
 * earlier. LogCurrentEvent stores no event; it asks the backend and passes the answer to Log.
 */
using System.ComponentModel;
using Brasserio.Engine.Logging;
using Brasserio.Features.Cheats;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend.LiveEvents;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventCheats;

/// <summary>
/// The event restaurant without waiting for the backend: a planted event that starts in seconds beside the backend's,
/// the backend asked again, and its answer written to the log.
/// </summary>
[Category("EventRestaurants")]
public sealed class EventRestaurantsCheatContainer(IDebugEventRestaurantCollectionModel model, IDebugEventRestaurantCollectionPersistence persistence,
    IEventRestaurantCollectionProvider events, IEventRestaurantBackendService backend, ITimeService time, IClientVersionService client,
    IEngineLog log, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    /// <summary>
    /// Holds the one log request in flight. Assigning a new subscription to a SerialDisposable
    /// disposes the one before it, so answers of repeated presses do not pile up.
    /// </summary>
    private readonly SerialDisposable _request = LiveEventCheats.RequestSlot(disposer);

    [Sort(10), DisplayName("Fetch Events")]
    public void FetchEvents()
    {
        // Clearing comes first, so that no planted event stands beside what the backend returns.
        persistence.ClearCheated();
        model.FetchEvent();
    }

    // A second press drops the first answer; a failed request tells nothing.
    [Sort(20), DisplayName("Log Event from Backend")]
    public void LogCurrentEvent() =>
        _request.Disposable = backend.GetActiveEventRestaurant().Subscribe(this, static (answer, cheat) => cheat.Log(answer), static (_, _) => { }, static (_, _) => { });

    [Sort(20), DisplayName("Theme")]
    public EventRestaurantTheme Theme { get; set; } = EventRestaurantTheme.Default;

    [Sort(21), DisplayName("Reward Variant")]
    public EventRestaurantRewardVariant RewardVariant { get; set; } = EventRestaurantRewardVariant.Variant0;

    [Sort(22), DisplayName("Start in Seconds")]
    public int StartInSeconds { get; set; } = 5;

    /// <summary>
    /// Measured from the press, like the start, so the event's length is this value less
    /// StartInSeconds: 595 seconds with the defaults. A value at or below StartInSeconds leaves no
    /// time to run.
    /// </summary>
    [Sort(23), DisplayName("End in Seconds")]
    public int EndsInSeconds { get; set; } = 600;

    // Only the earlier planted events go: the backend's stay stored with their progress.
    [Sort(29), DisplayName("Add Event")]
    public void AddEvent()
    {
        // Derived from the current event's id while that event is still stored, so it has to be
        // read before ClearCheated removes planted ones.
        var id = LiveEventCheats.NextPlantedId(events.MetaProvider.Id);
        // A single reading keeps the times consistent. The announcement is put one second back, so
        // the event counts as announced as soon as it is stored, even when the start is still
        // ahead.
        var now = time.UtcNow;
        var planted = new EventRestaurantDto
        {
            Id = id, Theme = Theme, RewardVariant = (int)RewardVariant, MinVersion = LiveEventCheats.ClientVersion(client),
            AnnounceAtUtc = now.AddSeconds(-1), StartAtUtc = now.AddSeconds(StartInSeconds), EndAtUtc = now.AddSeconds(EndsInSeconds),
        };
        persistence.ClearCheated();
        // Stored only after the clearing, which would otherwise take this event away too.
        model.SetEvent(planted);
    }

    private void Log(EventRestaurantDto? answer)
    {
        // The backend may answer with no event; then the log gets no line.
        if (answer is null) return;
        log.Log(LiveEventCheats.Report("[EventRestaurants] The backend's event restaurant:", ("Id", answer.Id), ("Theme", answer.Theme),
            ("RewardVariant", answer.RewardVariant), ("AnnounceAtUtc", answer.AnnounceAtUtc), ("StartAtUtc", answer.StartAtUtc), ("EndAtUtc", answer.EndAtUtc)));
    }
}
