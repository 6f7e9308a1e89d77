/*
 * Offers the festival's cheats as a page of the debug options panel, where methods are buttons and
 * properties are editable values. Theme, RewardVariant, StartInSeconds and EndsInSeconds only hold
 * their values until AddEvent builds a festival from them, and Level waits for ApplyLevel in the
 * same way. The game over prize and the run state act at once, as their setters pass the value on
 * to the run.
 */
using System.ComponentModel;
using Brasserio.Engine.Logging;
using Brasserio.Features.Cheats;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend.LiveEvents;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Time;

namespace Brasserio.Features.EventCheats;

/// <summary>The festival without waiting for the backend: a planted festival that starts in seconds, and the run steered by hand.</summary>
[Category("EventFestivals")]
public sealed class EventFestivalsCheatContainer(IDisposer disposer, IEventFestivalBackendService backend, IEventFestivalCollectionProvider festivals,
    IDebugEventFestivalCollectionModel model, IDebugEventFestivalCollectionPersistence persistence, IEventFestivalRunDebugModifier run,
    IClientVersionService client, ITimeService time, IEngineLog log) : AbstractCheatContainer(disposer)
{
    private bool _isGameOverPrizeVisible;
    private EventFestivalRunState _runState;

    [Sort(1), DisplayName("Fetch Events")]
    public void FetchEvents()
    {
        // Planted festivals are cleared before the backend is asked, so none of them is left
        // beside its answer.
        persistence.ClearCheated();
        model.FetchEventFestivals();
    }

    /// <summary>
    /// Only writes to the log and leaves the stored festival alone. A failed request is ignored
    /// without a message.
    /// </summary>
    [Sort(2), DisplayName("Log Event from Backend")]
    public void LogCurrentEvent() => backend.GetActiveEventFestival().Then(Log, static _ => { });

    [Sort(20), DisplayName("Theme")]
    public EventFestivalTheme Theme { get; set; } = EventFestivalTheme.Default;

    [Sort(21), DisplayName("Reward Variant")]
    public EventFestivalRewardVariant RewardVariant { get; set; } = EventFestivalRewardVariant.Variant0;

    [Sort(22), DisplayName("Start in Seconds")]
    public int StartInSeconds { get; set; } = 5;

    /// <summary>
    /// Counts from the press of Add Event, as the start does, and not from the start; it has to be
    /// larger than StartInSeconds for the festival to run at all.
    /// </summary>
    [Sort(23), DisplayName("End in Seconds")]
    public int EndsInSeconds { get; set; } = 300;

    [Sort(29), DisplayName("Add Event")]
    public void AddEvent()
    {
        // One reading serves all three times. With the defaults, a press at 12:00:00 gives an
        // announcement at 11:59:59, a start at 12:00:05 and an end at 12:05:00, which is 295
        // seconds of running.
        var now = time.UtcNow;
        var planted = new EventFestivalDto
        {
            Id = LiveEventCheats.NextPlantedId(festivals.MetaModifier.Id), Theme = Theme, RewardVariant = (int)RewardVariant,
            MinVersion = LiveEventCheats.ClientVersion(client),
            AnnounceAtUtc = now.AddSeconds(-1), StartAtUtc = now.AddSeconds(StartInSeconds), EndAtUtc = now.AddSeconds(EndsInSeconds),
        };
        // Has to come before SetEventFestival, or it would clear the festival just planted.
        persistence.ClearCheated();
        model.SetEventFestival(planted);
    }

    [Sort(31), DisplayName("Show Game Over Prize")]
    public bool IsGameOverPrizeVisible
    {
        // Returns what was last set here, not what the run shows; it is false until the first
        // edit.
        get => _isGameOverPrizeVisible;
        set
        {
            _isGameOverPrizeVisible = value;
            run.SetIsGameOverPrizeVisible(value);
        }
    }

    [Sort(32), DisplayName("Level")]
    public int Level { get; set; }

    /// <summary>
    /// Level is handed over as typed, with no range check here. Editing Level alone changes nothing
    /// in the run.
    /// </summary>
    [Sort(33), DisplayName("Apply Level")]
    public void ApplyLevel() => run.SetLevel(Level);

    [Sort(34), DisplayName("Log Current Run")]
    public void LogCurrentRun() => run.LogCurrentRun();

    /// <summary>Shows the state chosen last, none at first; the run moves on without it.</summary>
    [Sort(40), DisplayName("Run State")]
    public EventFestivalRunState RunState
    {
        get => _runState;
        set
        {
            _runState = value;
            run.SetRunState(value);
        }
    }

    private void Log(EventFestivalDto? answer)
    {
        // A null answer writes nothing to the log.
        if (answer is null) return;
        log.Log(LiveEventCheats.Report("[EventFestivals] The backend's festival:", ("Id", answer.Id), ("Theme", answer.Theme),
            ("RewardVariant", answer.RewardVariant), ("AnnounceAtUtc", answer.AnnounceAtUtc), ("StartAtUtc", answer.StartAtUtc), ("EndAtUtc", answer.EndAtUtc)));
    }
}
