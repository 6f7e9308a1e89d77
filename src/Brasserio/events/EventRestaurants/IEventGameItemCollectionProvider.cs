using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventRestaurants;

public interface IEventGameItemCollectionProvider
{
    /// <summary>The game items of the current event restaurant's record.</summary>
    IEnumerable<IGameItemModifier> GetGameItems();
}
