/*
 * Joins the stored seasons to a single meta model that lives as long as this object. The overrides
 * give the base class the season's own request, storing and log text. A stored season can change
 * the persistence's Current, and the subscription then passes the new record to SetCurrent.
 */
using Brasserio.Engine.Logging;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.EventStates;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Logging;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.LiveEvents;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>
/// Asks the backend for the event season at the start (or at the login after it) and every 180 s, stores each new one
/// it can show, and keeps the one meta model on the current season through every change.
/// </summary>
public sealed class EventSeasonCollectionModel : AbstractLiveEventCollectionModel<EventSeasonDto>, IEventSeasonCollectionModel, IDebugEventSeasonCollectionModel
{
    private readonly IEventSeasonCollectionPersistence _persistence;
    private readonly IEventSeasonBackendService _backend;
    private readonly IFactory<IEventSeasonMetaPersistence, IEventSeasonMetaModel> _metaFactory;
    private IEventSeasonMetaModel? _meta;

    public EventSeasonCollectionModel(IDispatcher dispatcher, ITimeService time, TimeProvider clock, IEventSeasonCollectionPersistence persistence,
        IEventSeasonBackendService backend, IBackendConnectionService connection, IFactory<IEventSeasonMetaPersistence, IEventSeasonMetaModel> metaFactory,
        EventSeasonAnswerCheck check, ILogger logger, IEngineLog engineLog)
        : base(dispatcher, time, clock, connection, check, logger, engineLog, "EventSeasons", "season")
    {
        _persistence = persistence;
        _backend = backend;
        _metaFactory = metaFactory;
        // Creates the meta model straight away, which is what lets MetaModel and Id rely on it
        // being there.
        SetCurrent(persistence.Current.CurrentValue);
        // One stored season with an id of -100 or below is enough, even if it is not the current
        // one.
        UsesLocalSource = persistence.All.Any(p => p.MetaPersistence.Id <= EventSeasonCollectionPersistence.CheatIdStart);
        // The property emits its present value on subscribing, and that one was already applied
        // above, so it is skipped.
        persistence.Current.Skip(1).Subscribe(this, static (current, model) => model.SetCurrent(current)).AddTo(Disposer);
    }

    public IEventSeasonMetaModel MetaModel => _meta!;
    public int Id => _meta!.Id;

    public void SetEvent(EventSeasonDto eventSeason)
    {
        // Runs only if the season was stored; a planted season that is not running yet leaves the
        // current one in place.
        if (TryStoreFromDebug(eventSeason)) SetCurrent(_persistence.Current.CurrentValue);
    }

    protected override Observable<EventSeasonDto?> Ask() => _backend.GetActiveEventSeason();

    protected override bool TryAdd(EventSeasonDto answer) => _persistence.TryAdd(answer);

    protected override int IdOf(EventSeasonDto answer) => answer.Id;

    protected override string Describe(EventSeasonDto answer) =>
        $"(theme {answer.Theme}, variant {answer.RewardVariant}), announced {answer.AnnounceAtUtc:O}, running {answer.StartAtUtc:O} to {answer.EndAtUtc:O}";

    private void SetCurrent(IEventSeasonPersistence current)
    {
        // Only the first call creates the model. Later ones swap the record inside it, so those
        // who hold MetaModel keep a valid reference across seasons.
        if (_meta is null) _meta = _metaFactory.Create(current.MetaPersistence);
        else _meta.SetPersistence(current.MetaPersistence);
    }
}
