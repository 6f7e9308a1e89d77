/*
 * Creates the passive ability models for each manager item at construction and hands them out as
 * one array per manager.
 */
using Brasserio.Features.Managers.Data;

namespace Brasserio.Features.Managers;

/// <summary>Every manager's passive abilities, owned or not, in the data's order.</summary>
public sealed class ManagerPassiveEffectCollectionModel : IManagerPassiveEffectCollectionProvider
{
    private readonly Dictionary<ManagerId, IManagerPassiveEffectProvider[]> _byId = new(EnumEquality<ManagerId>.Instance);

    public ManagerPassiveEffectCollectionModel(IManagerGameItemCollectionProvider items, IManagerPassiveEffectsData passives,
        ManagerPassiveEffectModel.Factory factory)
    {
        // ToArray creates the models right here, so every reader shares the same instances. A
        // manager without passive abilities gets an empty array, which differs from an unknown id,
        // for which the indexer throws.
        foreach (var item in items.All)
            _byId.Add(item.ManagerId, passives.GetPassiveEffects(item.ManagerId)
                .Select(effect => (IManagerPassiveEffectProvider)factory.Create(effect, item)).ToArray());
    }

    public IManagerPassiveEffectProvider[] this[ManagerId id] =>
        _byId.TryGetValue(id, out var models) ? models : throw new KeyNotFoundException($"No passive ability models for manager {id}.");
}
