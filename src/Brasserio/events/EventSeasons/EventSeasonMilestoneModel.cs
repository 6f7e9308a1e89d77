/*
 * Joins a milestone's free and premium objective with the points requirement and the pass
 * requirement. One subscription watches both requirements and completes the items as they are met.
 * SetPersistence moves the same objects to another season's record and subscribes anew, so the new
 * record is judged by the current state.
 */
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>Completes the free reward when the points reach the milestone, and the premium one when the pass is owned too, in either order.</summary>
public sealed class EventSeasonMilestoneModel : AbstractDisposableFeature, IEventSeasonMilestoneModel
{
    private readonly IEventSeasonPassRequirementModel _pass;
    /// <summary>
    /// Holds at most one requirement subscription, and ends it when the model is disposed.
    /// </summary>
    private readonly SerialDisposable _subscription;

    public EventSeasonMilestoneModel(IEventSeasonObjectivePersistence persistence, IFactory<IObjectivePersistence, bool, IEventSeasonObjectiveModel> objectives,
        IFactory<IEventSeasonPointsRequirementModel> requirements, IEventSeasonPassRequirementModel pass)
    {
        _pass = pass;
        _subscription = new SerialDisposable().AddTo(Disposer);
        Id = persistence.Id;
        FreeItem = objectives.Create(persistence.FreeItem, false);
        PremiumItem = objectives.Create(persistence.PremiumItem, true);
        PointsRequirement = requirements.Create();
        PointsRequirement.OnPersistenceChanged(Id);
        Subscribe();
    }

    public int Id { get; private set; }
    public IEventSeasonObjectiveModel FreeItem { get; }
    public IEventSeasonObjectiveModel PremiumItem { get; }
    public IEventSeasonPointsRequirementModel PointsRequirement { get; }

    public void SetPersistence(IEventSeasonObjectivePersistence persistence)
    {
        Id = persistence.Id;
        // The items move first: the old subscription still runs here, and a completion set off by
        // the requirement's change below must land on the new record.
        FreeItem.SetPersistence(persistence.FreeItem);
        PremiumItem.SetPersistence(persistence.PremiumItem);
        PointsRequirement.OnPersistenceChanged(persistence.Id);
        // Subscribing again emits the current pair, which completes the new record's items even if
        // neither requirement changed its value.
        Subscribe();
    }

    private void Subscribe()
    {
        // Ends the old subscription before the new one starts; assigning alone would dispose it
        // only after the new one had already emitted.
        _subscription.Disposable = null;
        _subscription.Disposable = _pass.IsFulfilled.CombineLatest(PointsRequirement.IsFulfilled, static (pass, points) => (pass, points))
            .Subscribe(this, static (fulfilled, model) =>
            {
                // Nothing is ever undone here. Points without the pass complete only the free
                // item; buying the pass later emits again and completes the premium one, while the
                // free item's Complete returns early.
                if (!fulfilled.points) return;
                model.FreeItem.Complete();
                if (fulfilled.pass) model.PremiumItem.Complete();
            });
    }
}
