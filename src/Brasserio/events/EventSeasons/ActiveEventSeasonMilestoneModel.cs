/*
 * Keeps Current on the unfulfilled milestone with the lowest id, or on the highest id once all are
 * fulfilled. A change in any requirement runs the choice again over the whole list.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventSeasons;

public sealed class ActiveEventSeasonMilestoneModel : AbstractDisposableFeature, IActiveEventSeasonMilestoneModel
{
    private readonly IEventSeasonMilestoneCollectionModel _milestones;
    private readonly ReactiveProperty<IEventSeasonMilestoneModel> _current;

    public ActiveEventSeasonMilestoneModel(IEventSeasonMilestoneCollectionModel milestones)
    {
        _milestones = milestones;
        // Choose would return null for an empty list, so this check must come before its first
        // call.
        if (milestones.All.Count == 0) throw new InvalidOperationException("The event season has no milestone to be active.");
        _current = new ReactiveProperty<IEventSeasonMilestoneModel>(Choose()).AddTo(Disposer);
        milestones.All.Select(m => m.PointsRequirement.IsFulfilled.AsUnitObservable()).Merge()
            .Subscribe(this, static (_, model) => model._current.Value = model.Choose()).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<IEventSeasonMilestoneModel> Current => _current;

    private IEventSeasonMilestoneModel Choose()
    {
        IEventSeasonMilestoneModel? open = null;
        IEventSeasonMilestoneModel? last = null;
        foreach (var milestone in _milestones.All)
        {
            if (last is null || milestone.Id > last.Id) last = milestone;
            // Ids decide, not list order: with 1 fulfilled and 3 and 2 open, 2 is chosen.
            if (!milestone.PointsRequirement.IsFulfilled.CurrentValue && (open is null || milestone.Id < open.Id)) open = milestone;
        }
        return open ?? last!;
    }
}
