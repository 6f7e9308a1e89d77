/*
 * Makes the item modifier that works on a given persistence record.
 */
using Brasserio.Features.GameItems.Persistence;

namespace Brasserio.Features.GameItems;

public interface IGameItemFactory
{
    IGameItemModifier CreateGameItem(IGameItemPersistence persistence);
}
