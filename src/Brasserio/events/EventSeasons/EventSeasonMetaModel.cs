/*
 * Exposes the current season's dates, id, points and popup flags by reading through to one bound
 * record, and passes the dates to the inherited state logic by overriding its properties.
 * SetPersistence swaps that record when the season changes, so holders of this model keep their
 * reference. Theme and CompletedAll are the exceptions: they live in properties of this model,
 * which outlast a swap.
 */
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.EventStates;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>The current season's state, read from its stored record at every tick; re-pointed, never replaced, when the season changes.</summary>
public sealed class EventSeasonMetaModel : AbstractEventStateModel, IEventSeasonMetaModel
{
    private readonly ReactiveProperty<EventSeasonTheme> _theme;
    private readonly ReactiveProperty<bool> _completedAll;
    /// <summary>
    /// The bound record; the getters below read it on each call, so a swap shows at once in dates
    /// and id.
    /// </summary>
    private IEventSeasonMetaPersistence _persistence;

    public EventSeasonMetaModel(IEventSeasonMetaPersistence persistence, ITimeService time, TimeProvider clock, IEventSeasonFeatureUnlockModel unlock)
        : base(time, clock, unlock)
    {
        _theme = new ReactiveProperty<EventSeasonTheme>(persistence.Theme, EnumEquality<EventSeasonTheme>.Instance).AddTo(Disposer);
        _completedAll = new ReactiveProperty<bool>(false).AddTo(Disposer);
        _persistence = persistence;
        SetPersistence(persistence);
        // Must come after _persistence is set, because the date overrides dereference it.
        SetupSubscription();
    }

    public override DateTime AnnounceAtUtc => _persistence.AnnounceAtUtc;
    public override DateTime StartAtUtc => _persistence.StartAtUtc;
    public override DateTime EndAtUtc => _persistence.EndAtUtc;
    public int Id => _persistence.Id;
    public int RewardVariant => _persistence.RewardVariant;
    /// <summary>
    /// Hands out the record's own property. A subscription taken before a season change stays on
    /// the former record, so subscribe again after a change; the same goes for the three popup and
    /// panel flags below.
    /// </summary>
    public ReadOnlyReactiveProperty<double> Points => _persistence.Points;
    public ReadOnlyReactiveProperty<bool> HasSeenEndedPopup => _persistence.HasSeenEndedPopup;
    public ReadOnlyReactiveProperty<bool> HasSeenStartedPopup => _persistence.HasSeenStartedPopup;
    public ReadOnlyReactiveProperty<bool> HasOpenedSeasonPanelOnce => _persistence.HasOpenedSeasonPanelOnce;
    public ReadOnlyReactiveProperty<bool> CompletedAll => _completedAll;
    public ReadOnlyReactiveProperty<EventSeasonTheme> Theme => _theme;

    /// <summary>
    /// Only the theme has to be copied, since the other record values are read through. Subscribers
    /// of Theme hear of it only if the new season's theme differs.
    /// </summary>
    public void SetPersistence(IEventSeasonMetaPersistence persistence)
    {
        _persistence = persistence;
        _theme.Value = persistence.Theme;
    }

    public void SetPoints(double points) => _persistence.Points.Value = points;
    /// <summary>
    /// Changes the record's property, whose subscription in the persistence carries the sum into
    /// the savegame.
    /// </summary>
    public void AddPoints(double points) => _persistence.Points.Value += points;
    public void SetHasSeenEndedPopup() => _persistence.HasSeenEndedPopup.Value = true;
    public void SetHasSeenStartedPopup() => _persistence.HasSeenStartedPopup.Value = true;
    public void SetHasOpenedSeasonPanelOnce() => _persistence.HasOpenedSeasonPanelOnce.Value = true;
    /// <summary>
    /// Kept in memory and not in the record; the milestone collection works it out again at
    /// construction and after each rebind.
    /// </summary>
    public void SetCompletedAll(bool completedAll) => _completedAll.Value = completedAll;
}
