using Brasserio.Engine.Logging;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Services.Backend;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventStates;

/// <summary>
/// The polling of one kind of live event: asked at the start (or at the login after it) and every 180 s, each answer
/// checked before it is stored and the stored one logged. An event of the cheat panel stops the polls until they are
/// asked for again.
/// </summary>
public abstract class AbstractLiveEventCollectionModel<TDto> : AbstractPollingFeature where TDto : class
{
    public const int PollSeconds = 180;

    private readonly IBackendConnectionService _connection;
    private readonly ILiveEventAnswerCheck<TDto> _check;
    private readonly ILogger _logger;
    private readonly IEngineLog _engineLog;
    private readonly string _tag;
    private readonly string _noun;
    private readonly SerialDisposable _call;

    /// <param name="tag">The log lines' tag ("EventSeasons").</param>
    /// <param name="noun">What the log lines call one event ("season").</param>
    protected AbstractLiveEventCollectionModel(IDispatcher dispatcher, ITimeService time, TimeProvider clock, IBackendConnectionService connection,
        ILiveEventAnswerCheck<TDto> check, ILogger logger, IEngineLog engineLog, string tag, string noun)
        : base(dispatcher, clock, PollSeconds)
    {
        _connection = connection;
        _check = check;
        _logger = logger;
        _engineLog = engineLog;
        _tag = tag;
        _noun = noun;
        _call = new SerialDisposable().AddTo(Disposer);
    }

    /// <summary>Set while an event of the cheat panel is stored: the backend is not asked then.</summary>
    protected bool UsesLocalSource { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        // The login comes after the start: the first answer is asked for as soon as the backend can give it.
        _connection.OnBackendBecameAvailable.Subscribe(this, static (_, model) =>
        {
            if (model.CanPoll()) model.PollNow();
        }).AddTo(Disposer);
    }

    /// <summary>Asks the backend again at once, and goes on asking it.</summary>
    public void FetchEvent()
    {
        UsesLocalSource = false;
        PollNow();
    }

    /// <summary>The backend's event now, or null for none, then completion.</summary>
    protected abstract Observable<TDto?> Ask();

    /// <summary>Stores the event; false for an id already stored.</summary>
    protected abstract bool TryAdd(TDto answer);

    protected abstract int IdOf(TDto answer);

    /// <summary>The stored line's details: "(theme …, variant …), announced …, running … to …".</summary>
    protected abstract string Describe(TDto answer);

    /// <summary>Stores an event of the cheat panel, which stops the polls; false, storing nothing, for one it may not set.</summary>
    protected bool TryStoreFromDebug(TDto answer)
    {
        if (_check.WhyRefusedFromDebug(answer) is { } why)
        {
            _logger.Error($"[{_tag}] The cheat panel's {_noun} {IdOf(answer)} is not stored: {why}.");
            return false;
        }
        UsesLocalSource = true;
        TryAdd(answer);
        return true;
    }

    protected override bool CanPoll() => !UsesLocalSource;

    // A newer poll replaces the pending one, so an answer never lands after a later one. Without a backend there is
    // nobody to ask, which is no failure: the game plays without live events.
    protected sealed override void OnPollEvent()
    {
        if (!_connection.IsBackendAvailable.CurrentValue) return;
        _call.Disposable = Ask().Subscribe(this, static (answer, model) => model.OnAnswer(answer));
    }

    private void OnAnswer(TDto? answer)
    {
        if (answer is null) return;
        if (_check.WhyRefused(answer) is { } why)
        {
            _logger.Error($"[{_tag}] The backend's {_noun} {IdOf(answer)} is not stored: {why}.");
            return;
        }
        if (TryAdd(answer)) _engineLog.Log($"[{_tag}] Stored {_noun} {IdOf(answer)} {Describe(answer)}.");
    }
}
