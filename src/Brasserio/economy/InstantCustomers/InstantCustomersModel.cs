/*
 * Runs the offer from the game clock to the guests' arrival. Each minute from the clock is checked
 * against the configured list; a match draws a group size, raises the active flag and starts a
 * timer that lowers it again. Dismissing, running out of time and a successful video all end the
 * offer through Deactivate, and the video then starts the arrivals. Nothing is offered until
 * Initialize has subscribed to the clock.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.GameTime;
using Brasserio.Features.InstantBonuses;
using Brasserio.Features.InstantCustomers.Data;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Tables;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Features.InstantCustomers;

/// <summary>
/// At the listed minutes of the game day, a group of extra guests is offered for a while; after a video they
/// arrive one a second, sized by the unlocked tables.
/// </summary>
public sealed class InstantCustomersModel : AbstractDisposableFeature, IInstantCustomersProvider, IInstantCustomersModifier, IInitializable
{
    public static readonly TimeSpan SpawnDelay = TimeSpan.FromSeconds(1);

    private readonly IInstantCustomersData _data;
    private readonly IGameTimeProvider _gameTime;
    private readonly IRewardedVideoModifier _video;
    private readonly ITablesCountUnlockProvider _tables;
    private readonly IRandomNumberService _random;
    private readonly ICustomerSpawnStrategy _spawner;
    private readonly TimeProvider _clock;
    private readonly ReactiveProperty<bool> _isActive = new(false);
    private readonly ReactiveProperty<int> _actorCount = new(0);
    private readonly SerialDisposable _availabilityTimer = new();
    /// <summary>
    /// Kept apart from the availability timer, so ending the offer does not stop guests who are
    /// already on their way.
    /// </summary>
    private readonly SerialDisposable _arrivals = new();
    private readonly TimeSpan _availabilityDuration;

    public InstantCustomersModel(IInstantCustomersData data, IGameTimeProvider gameTime, IRewardedVideoCollectionProvider videos,
        ITablesCountUnlockProvider tables, IRandomNumberService random, ICustomerSpawnStrategy spawner, TimeProvider clock)
    {
        _data = data;
        _gameTime = gameTime;
        _video = videos[AdLocation.InstantCustomers];
        _tables = tables;
        _random = random;
        _spawner = spawner;
        _clock = clock;
        _isActive.AddTo(Disposer);
        _actorCount.AddTo(Disposer);
        _availabilityTimer.AddTo(Disposer);
        _arrivals.AddTo(Disposer);
        _availabilityDuration = TimeSpan.FromSeconds(data.AvailableForSeconds);
        // Follows both sources: an active offer is hidden while no video is available and shows
        // again if one becomes available before the timer ends.
        IsAvailable = _isActive.CombineLatest(_video.IsAvailable, (active, video) => active && video).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public InstantBonusType InstantBonusType => InstantBonusType.InstantCustomers;
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; }
    public ReadOnlyReactiveProperty<int> ActorCount => _actorCount;

    public void Initialize() => _gameTime.TotalMinutes.Subscribe(OnMinute).AddTo(Disposer);

    public void ShowAd() => _video.Show(OnVideoSuccess);

    public void Dismiss() => Deactivate();

    private void OnMinute(int minute)
    {
        // A listed minute that falls within a running offer is ignored; it neither redraws the
        // group size nor extends the timer.
        if (_isActive.Value || !_data.SpawnAtMinutes.Contains(minute)) return;
        // Set before the flag, so whoever reacts to the offer becoming active already reads the
        // new size.
        _actorCount.Value = DrawGuestCount();
        _isActive.Value = true;
        _availabilityTimer.Disposable = Observable.Timer(_availabilityDuration, _clock).Subscribe(_ => Deactivate());
    }

    private int DrawGuestCount()
    {
        // With 6 tables unlocked, offsets of -2 and 3 and limits of 5 and 8, the raw bounds 4 and
        // 9 become 5 and 8, and Range is called with 5 and 9.
        var tables = _tables.UnlockedTableCounts.Values.Sum();
        var low = Clamp(tables + _data.SpawnCountOffsetMin);
        var high = Clamp(tables + _data.SpawnCountOffsetMax);
        return _random.Range(low, high + 1);
    }

    /// <summary>
    /// The minimum is applied last, so it wins if the configured limits cross.
    /// </summary>
    private int Clamp(int value) => Math.Max(_data.MinActorCount, Math.Min(_data.MaxActorCount, value));

    private void Deactivate()
    {
        // Clearing the slot disposes the pending timer, so the countdown of an offer that ended
        // early cannot close a later one.
        _availabilityTimer.Disposable = null;
        _isActive.Value = false;
    }

    private void OnVideoSuccess()
    {
        // Ends the offer but leaves the drawn count as it is, so it can still be read below.
        Deactivate();
        // The first guest comes at once, the others one a second; at least one comes.
        _spawner.Spawn(LocomotionMode.Pedestrian);
        // With a count of 4, one guest has come and 3 remain; the ticks after 1, 2 and 3 seconds
        // bring them, and the last tick disposes the interval.
        var remaining = _actorCount.Value - 1;
        if (remaining <= 0)
        {
            _arrivals.Disposable = null;
            return;
        }
        _arrivals.Disposable = Observable.Interval(SpawnDelay, _clock).Subscribe(_ =>
        {
            _spawner.Spawn(LocomotionMode.Pedestrian);
            remaining--;
            if (remaining <= 0) _arrivals.Disposable = null;
        });
    }
}
