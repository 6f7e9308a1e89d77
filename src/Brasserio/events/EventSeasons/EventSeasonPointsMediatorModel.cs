/*
 * Adds points to the current season and keeps a before and after picture of that addition for
 * whoever plays its animation. AddPointsSafe reads the active milestone and the starting values,
 * adds the points through the season's meta model, reads the end values and only then signals
 * OnPlayAnimation, so a subscriber finds the properties filled. The fade-in signal is separate and
 * touches none of these values.
 */
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventSeasons;

public sealed class EventSeasonPointsMediatorModel : AbstractDisposableFeature, IEventSeasonPointsMediatorModel
{
    private readonly IEventSeasonCollectionModel _seasons;
    // The active milestone is built after this model; it is reached at the first addition.
    private readonly Lazy<IActiveEventSeasonMilestoneModel> _active;
    private readonly Subject<Unit> _onPlayAnimation;
    private readonly Subject<Unit> _onPlayFadeInAnimation;

    public EventSeasonPointsMediatorModel(IEventSeasonCollectionModel seasons, Lazy<IActiveEventSeasonMilestoneModel> active)
    {
        _seasons = seasons;
        _active = active;
        _onPlayAnimation = new Subject<Unit>().AddTo(Disposer);
        _onPlayFadeInAnimation = new Subject<Unit>().AddTo(Disposer);
    }

    public Observable<Unit> OnPlayAnimation => _onPlayAnimation;
    public Observable<Unit> OnPlayFadeInAnimation => _onPlayFadeInAnimation;
    public int StartPoints { get; private set; }
    public int EndPoints { get; private set; }
    public float StartProgress { get; private set; }
    public float EndProgress { get; private set; }
    public int ActiveMilestoneId { get; private set; }
    public int ActiveMilestoneRequiredPoints { get; private set; }

    /// <summary>
    /// The start values are read first because AddPoints moves both the points and the progress.
    /// </summary>
    public void AddPointsSafe(int value, EconomyTransactionSource source)
    {
        var meta = _seasons.MetaModel;
        var milestone = _active.Value.Current.CurrentValue;
        ActiveMilestoneId = milestone.Id;
        ActiveMilestoneRequiredPoints = (int)milestone.PointsRequirement.RequiredPoints;
        StartProgress = (float)milestone.PointsRequirement.Progress.CurrentValue;
        StartPoints = (int)meta.Points.CurrentValue;
        if (value < 1 || !meta.IsRunning) return;
        meta.AddPoints(value);
        EndPoints = (int)meta.Points.CurrentValue;
        // Read from the milestone held since the start, not from Current again: both progress
        // values then belong to ActiveMilestoneId even if the addition makes another milestone
        // active.
        EndProgress = (float)milestone.PointsRequirement.Progress.CurrentValue;
        _onPlayAnimation.OnNext(Unit.Default);
    }

    public void TriggerFadeIn() => _onPlayFadeInAnimation.OnNext(Unit.Default);
}
