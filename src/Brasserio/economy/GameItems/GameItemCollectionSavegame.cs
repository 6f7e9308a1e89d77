/*
 * Holds the item records, in a list that GameItemCollectionPersistence edits in place.
 */
namespace Brasserio.Features.GameItems.Persistence;

public sealed class GameItemCollectionSavegame
{
    public List<GameItemSavegame> GameItemSavegames = new();
}
