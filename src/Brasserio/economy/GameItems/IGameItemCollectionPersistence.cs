using Brasserio.Features.GameItems.Data;

namespace Brasserio.Features.GameItems.Persistence;

public interface IGameItemCollectionPersistence
{
    IReadOnlyList<IGameItemPersistence> GameItems { get; }
    IGameItemPersistence Item(GameItemType type, int subType);

    /// <summary>The record of the item, added to the savegame with amount 0 when it has none yet.</summary>
    IGameItemPersistence GetOrAdd(GameItem item);
}
