/*
 * Creates the milestones from the current event's records and serves them as a list and by id. The
 * set is fixed at construction: a swap rebinds the existing objects, which lets subscriptions made
 * on them outlive the event. Both the records and the reward variant are read afresh on a swap, so
 * the collection provider must have switched to the new event before the swap is published.
 */
using Brasserio.Features.EventRestaurants.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>One milestone per record of the current event, moved onto the next event's records when the event is swapped.</summary>
public sealed class EventMilestonesCollectionModel : AbstractDisposableFeature, IEventMilestonesCollectionProvider
{
    private readonly Dictionary<int, IEventMilestoneModifier> _byId = new();
    private readonly List<IEventMilestoneModifier> _all = new();
    private readonly IEventRestaurantCollectionPersistence _events;
    private readonly IEventRestaurantCollectionProvider _collection;

    public EventMilestonesCollectionModel(IEventRestaurantCollectionPersistence events, IEventRestaurantCollectionProvider collection,
        IEventRestaurantSwapEventBus swaps, IFactory<IObjectivePersistence, EventRestaurantRewardVariant, IEventMilestoneModifier> milestones)
    {
        _events = events;
        _collection = collection;
        var variant = collection.MetaProvider.RewardVariant;
        foreach (var record in events.Current.CurrentValue.MilestoneCollectionPersistence.Objectives)
        {
            var milestone = milestones.Create(record, variant);
            // Ids must be unique, because a swap finds the milestone for each record by its id.
            if (!_byId.TryAdd(record.ObjectiveId, milestone))
                throw new InvalidDataException($"Event {collection.MetaProvider.Id} holds milestone {record.ObjectiveId} twice.");
            _all.Add(milestone);
        }
        swaps.OnEvent.Subscribe(this, static (_, model) => model.Rebind()).AddTo(Disposer);
    }

    /// <summary>
    /// Keeps the order of the records, which need not be by id; a caller that wants the lowest
    /// milestone sorts for itself.
    /// </summary>
    public IReadOnlyList<IEventMilestoneModifier> GetAll() => _all;

    public IEventMilestoneProvider GetEventMilestoneProvider(int id) => _byId.TryGetValue(id, out var milestone)
        ? milestone
        : throw new KeyNotFoundException($"The current event has no milestone {id}.");

    /// <summary>
    /// New records with an unknown id are passed over, and a milestone without a new record stays
    /// on its old one.
    /// </summary>
    private void Rebind()
    {
        var variant = _collection.MetaProvider.RewardVariant;
        foreach (var record in _events.Current.CurrentValue.MilestoneCollectionPersistence.Objectives)
            if (_byId.TryGetValue(record.ObjectiveId, out var milestone)) milestone.SetPersistence(record, variant);
    }
}
