/*
 * Serves the local player's profile through a short-lived cache and sends display-name changes
 * once they have paused. GetDisplayName and GetProfile share the cache that Fetch fills.
 * UpdateDisplayName stores the name and restarts the timer, whose end calls SendName; a name still
 * unsent when the backend returns takes the same path again. Initialize has to run first, since it
 * makes both subscriptions.
 */
using Brasserio.Packages.Countdown;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Authentication;
using Brasserio.Services.Backend.PlayerProfiles;
using R3;

namespace Brasserio.Services.Backend.Profiles;

public sealed class PlayerProfileBackendService : AbstractPlayFabBackendService, IPlayerProfileBackendService, IInitializable
{
    public const int CacheTtlSeconds = 10;
    public static readonly TimeSpan NameQuietTime = TimeSpan.FromSeconds(5);

    private readonly IProfileConnection _connection;
    private readonly IPlayerDtoFactory _factory;
    private readonly TimeProvider _clock;
    private readonly TimeBuffer _nameTimer;
    private readonly SerialDisposable _nameRequest = new();
    private IPlayerProfileDto? _cached;
    private DateTimeOffset _cachedAt;
    /// <summary>
    /// Empty means that no name waits to be sent.
    /// </summary>
    private string _lastNameAttempt = "";

    /// <param name="clock">Real time: the cache's age and the name's quiet time do not follow the game's time scale.</param>
    public PlayerProfileBackendService(IPlayFabAuthenticationService authentication, IConnectionProvider network, IProfileConnection connection,
        IPlayerDtoFactory factory, TimeProvider clock) : base(authentication, network)
    {
        _connection = connection;
        _factory = factory;
        _clock = clock;
        _nameTimer = new TimeBuffer(NameQuietTime, clock).AddTo(Disposer);
        _nameRequest.AddTo(Disposer);
    }

    /// <summary>
    /// Stays true through a failed request and falls only when the newest name was accepted.
    /// </summary>
    public bool HasPendingDisplayNameUpdate { get; private set; }
    public bool HasUpdatedDisplayName { get; private set; }

    public void Initialize()
    {
        _nameTimer.OnBufferCompleted.Subscribe(_ => SendName()).AddTo(Disposer);
        OnBackendBecameAvailable.Subscribe(_ =>
        {
            // Goes through the timer again, so the name leaves 5 s after the backend's return and
            // not at once.
            if (_lastNameAttempt.Length > 0) UpdateDisplayName(_lastNameAttempt);
        }).AddTo(Disposer);
    }

    public Observable<string> GetDisplayName() => GetProfile().Select(profile => profile.Name);

    /// <summary>
    /// Defer checks the age at each subscription, not when the method is called. A profile exactly
    /// 10 s old still counts as fresh.
    /// </summary>
    public Observable<IPlayerProfileDto> GetProfile() => Observable.Defer(() =>
        _cached is { } cached && _clock.GetUtcNow() - _cachedAt <= TimeSpan.FromSeconds(CacheTtlSeconds)
            ? Observable.Return(cached)
            : Fetch());

    /// <summary>
    /// Skips only the reading of the cache: Fetch still stores the new profile for later GetProfile
    /// calls.
    /// </summary>
    public Observable<IPlayerProfileDto> GetProfileIgnoreCache() => Observable.Defer(Fetch);

    public void UpdateDisplayName(string displayName)
    {
        _nameTimer.Cancel();
        _lastNameAttempt = displayName;
        HasPendingDisplayNameUpdate = true;
        _nameTimer.Start();
    }

    private Observable<IPlayerProfileDto> Fetch() =>
        _connection.GetLocalPlayerProfile().Select(model =>
        {
            // Runs only on an answer, so a failed fetch leaves the earlier profile and its time as
            // they were.
            var profile = _factory.Create(model);
            _cached = profile;
            _cachedAt = _clock.GetUtcNow();
            return profile;
        });

    private void SendName()
    {
        if (!IsBackendAvailable.CurrentValue || _lastNameAttempt.Length == 0) return;
        // The field can change during the request, so the name sent is kept for the comparison in
        // the answer.
        var sent = _lastNameAttempt;
        _nameRequest.Disposable = _connection.UpdateDisplayName(sent).Subscribe(_ =>
        {
            HasUpdatedDisplayName = true;
            // A name typed while this one was on its way is still to be sent.
            if (_lastNameAttempt != sent) return;
            HasPendingDisplayNameUpdate = false;
            _lastNameAttempt = "";
        }, _ => { });
    }
}
