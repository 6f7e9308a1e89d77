using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventRestaurants;

/// <summary>Stands for the event restaurant's items until event restaurants are built: no event, no items.</summary>
public sealed class NoEventGameItemCollection : IEventGameItemCollectionProvider
{
    public IEnumerable<IGameItemModifier> GetGameItems() => [];
}
