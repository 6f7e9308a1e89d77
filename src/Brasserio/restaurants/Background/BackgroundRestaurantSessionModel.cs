/*
 * Keeps a running count of the seconds since a saved session ended. Compute derives it from the
 * record's end time and the present, and runs on a timer, after a reset and after a change of
 * record. The session and idle records are always replaced together by SetPersistence.
 */
using Brasserio.Features.Idle.Persistence;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Sessions;
using Brasserio.Features.Sessions.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Background;

/// <summary>
/// The offline time of a restaurant not on screen: the seconds since its last session ended, counted again every
/// second and never stored, so its idle time keeps growing while the player is elsewhere.
/// </summary>
public sealed class BackgroundRestaurantSessionModel : AbstractDisposableFeature, IBackgroundRestaurantSessionModifier
{
    private static readonly TimeSpan RecomputeInterval = TimeSpan.FromSeconds(1);

    private readonly ITimeService _time;
    private readonly ReactiveProperty<long> _offlineSeconds = new(0);
    private IRestaurantSessionPersistence _sessionPersistence = null!;
    private IIdleSavegamePersistence _idlePersistence = null!;

    /// <summary>
    /// The time service must be set before SetPersistence, which computes at once. The clock only
    /// drives the timer; the present time comes from the time service.
    /// </summary>
    public BackgroundRestaurantSessionModel(IRestaurantPersistence persistence, ITimeService time, TimeProvider clock)
    {
        _time = time;
        _offlineSeconds.AddTo(Disposer);
        SetPersistence(persistence);
        Observable.Interval(RecomputeInterval, clock).Subscribe(this, static (_, model) => model.Compute()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<long> OfflineSeconds => _offlineSeconds;
    public DateTime EndedAtUtc => _sessionPersistence.EndedAtUtc.Value;

    /// <summary>
    /// Clears the saved idle seconds and moves the session's start and end to one shared instant,
    /// so the count begins again from now. Computing here spares observers the wait for the next
    /// tick.
    /// </summary>
    public void ResetOfflineSeconds()
    {
        _idlePersistence.Savegame.OfflineSeconds = 0;
        var now = _time.UtcNow;
        _sessionPersistence.StartedAtUtc.Value = now;
        RestaurantSessionModel.EndAt(_sessionPersistence, now);
        Compute();
    }

    public void SetPersistence(IRestaurantPersistence persistence)
    {
        _sessionPersistence = persistence.SessionPersistence;
        _idlePersistence = persistence.IdleSavegamePersistence;
        Compute();
    }

    /// <summary>
    /// Worked out afresh from the end time, not incremented, so late or missed ticks cause no
    /// drift.
    /// </summary>
    private void Compute() => _offlineSeconds.Value = RestaurantSessionModel.OfflineSecondsBetween(EndedAtUtc, _time.UtcNow);
}
