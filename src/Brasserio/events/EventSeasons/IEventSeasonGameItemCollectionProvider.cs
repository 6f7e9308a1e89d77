using Brasserio.Features.GameItems;

namespace Brasserio.Features.EventSeasons;

public interface IEventSeasonGameItemCollectionProvider
{
    /// <summary>The game items of the current event season's record.</summary>
    IEnumerable<IGameItemModifier> GetGameItems();
}
