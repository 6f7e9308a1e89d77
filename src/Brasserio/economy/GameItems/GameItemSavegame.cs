/*
 * Holds one item's savegame record, whose field names double as the JSON keys
 * GameItemRecordsRepair reads.
 */
using Brasserio.Features.GameItems;

namespace Brasserio.Features.GameItems.Persistence;

public sealed class GameItemSavegame
{
    public int Id;
    public GameItemType GameItemType;
    public int SubType;
    public double Amount;
}
