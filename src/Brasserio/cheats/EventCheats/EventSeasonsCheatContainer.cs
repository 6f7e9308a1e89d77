/*
 * Plants an event season in the season model from the values typed in the panel, or clears the
 * planted one and fetches again. The typed properties only hold input: AddEvent reads them at the
 * press and builds one season from them. In both paths the cheated store is cleared before the
 * model is called. Logging the backend's answer leaves the model untouched, and points go straight
 * to the season the collection holds at that time.
 */
using System.ComponentModel;
using Brasserio.Engine.Logging;
using Brasserio.Features.Cheats;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend.LiveEvents;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventCheats;

/// <summary>The event season without waiting for the backend: a planted season running from now, and its points set by hand.</summary>
[Category("EventSeasons")]
public sealed class EventSeasonsCheatContainer(IDebugEventSeasonCollectionModel model, IDebugEventSeasonCollectionPersistence persistence,
    IEventSeasonCollectionModel seasons, IEventSeasonBackendService backend, ITimeService time, IClientVersionService client,
    IEngineLog log, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    private readonly SerialDisposable _request = LiveEventCheats.RequestSlot(disposer);
    private int _seasonPoints;

    [Sort(10), DisplayName("Fetch Events")]
    public void FetchEvents()
    {
        persistence.ClearCheated();
        model.FetchEvent();
    }

    /// <summary>
    /// Assigning to the slot disposes the request before it, so of two quick presses only the
    /// second can still log. The empty handlers take errors and completion, so a request that fails
    /// logs nothing.
    /// </summary>
    [Sort(20), DisplayName("Log Event from Backend")]
    public void LogCurrentEvent() =>
        _request.Disposable = backend.GetActiveEventSeason().Subscribe(this, static (answer, cheat) => cheat.Log(answer), static (_, _) => { }, static (_, _) => { });

    [Sort(22), DisplayName("Reward Variant")]
    public int RewardVariant { get; set; }

    [Sort(23), DisplayName("Theme")]
    public EventSeasonTheme Theme { get; set; } = EventSeasonTheme.Default;

    [Sort(24), DisplayName("Ends in Seconds")]
    public int EndsInSeconds { get; set; } = 600;

    // A season has no announcement: it runs from the press.
    [Sort(29), DisplayName("Add Event")]
    public void AddEvent()
    {
        var now = time.UtcNow;
        // The id goes below the current one: 7 gives -100, and a planted -100 gives -101, so a
        // second press makes a new season. Start and end share one reading of the clock, so the
        // default 600 lasts exactly ten minutes.
        var planted = new EventSeasonDto
        {
            Id = LiveEventCheats.NextPlantedId(model.Id), Theme = Theme, RewardVariant = RewardVariant, MinVersion = LiveEventCheats.ClientVersion(client),
            AnnounceAtUtc = DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc), StartAtUtc = now, EndAtUtc = now.AddSeconds(EndsInSeconds),
        };
        persistence.ClearCheated();
        model.SetEvent(planted);
    }

    /// <summary>Shows the value typed last; the season's own points move on without it.</summary>
    [Sort(34), DisplayName("Season Points")]
    public int SeasonPoints
    {
        get => _seasonPoints;
        set
        {
            // The model comes first: if it throws, the getter still shows the value set before.
            seasons.MetaModel.SetPoints(value);
            _seasonPoints = value;
        }
    }

    private void Log(EventSeasonDto? answer)
    {
        if (answer is null) return;
        log.Log(LiveEventCheats.Report("[EventSeasons] The backend's event season:", ("Id", answer.Id), ("StartAtUtc", answer.StartAtUtc), ("EndAtUtc", answer.EndAtUtc)));
    }
}
