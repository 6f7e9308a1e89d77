/*
 * Turns the season's points into the progress of one milestone, from 0 at the previous milestone's
 * requirement to 1 at its own. OnPersistenceChanged picks the milestone and follows the current
 * season's points; it has to be called again when the season changes, since the subscription stays
 * with the points it was made on.
 */
using Brasserio.Features.EventSeasons.Data;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventSeasons;

public sealed class EventSeasonPointsRequirementModel : AbstractDisposableFeature, IEventSeasonPointsRequirementModel
{
    private readonly IEventSeasonMilestonesData _data;
    private readonly IEventSeasonCollectionModel _seasons;
    private readonly ReactiveProperty<double> _progress;
    private readonly SerialDisposable _subscription;

    public EventSeasonPointsRequirementModel(IEventSeasonMilestonesData data, IEventSeasonCollectionModel seasons)
    {
        _data = data;
        _seasons = seasons;
        _progress = new ReactiveProperty<double>(0).AddTo(Disposer);
        IsFulfilled = _progress.Select(static progress => progress >= 1).ToReadOnlyReactiveProperty().AddTo(Disposer);
        _subscription = new SerialDisposable().AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<double> Progress => _progress;
    public ReadOnlyReactiveProperty<bool> IsFulfilled { get; }
    public double RequiredPoints { get; private set; }
    public double PreviousRequiredPoints { get; private set; }

    public void OnPersistenceChanged(int id)
    {
        // The old subscription goes first, so the former season's points are never measured
        // against the new requirements.
        _subscription.Disposable = null;
        RequiredPoints = _data.GetRequiredSeasonPoints(id);
        PreviousRequiredPoints = _data.GetRequiredSeasonPoints(id - 1);
        var points = _seasons.MetaModel.Points;
        // Points never fall within a season: a milestone reached stays reached.
        if (points.CurrentValue >= RequiredPoints)
        {
            _progress.Value = 1;
            return;
        }
        _subscription.Disposable = points.Subscribe(this, static (value, model) => model._progress.Value = model.ProgressAt(value));
    }

    /// <summary>
    /// With requirements 100 and 300, 150 points give (150 - 100) / (300 - 100) = 0.25. When both
    /// requirements are equal, one of the two checks returns first, so nothing is divided by zero.
    /// </summary>
    private double ProgressAt(double points)
    {
        if (points >= RequiredPoints) return 1;
        if (points <= PreviousRequiredPoints) return 0;
        return (points - PreviousRequiredPoints) / (RequiredPoints - PreviousRequiredPoints);
    }
}
