using Brasserio.Engine.Ui;
using Brasserio.Features.GameItems;

namespace Brasserio.Features.ChestShop;

/// <summary>One row of the event chest's bonus rewards: which kind it is, what it gives and, in the panel, its name.</summary>
public sealed record EventGameItemTypeItem(GameItemType GameItemType, UiText RewardText, UiText? RewardNameText = null)
{
    public static EventGameItemTypeItem Find(IReadOnlyList<EventGameItemTypeItem> rows, GameItemType type)
    {
        foreach (var row in rows)
            if (row.GameItemType == type) return row;
        throw new ArgumentOutOfRangeException(nameof(type), type, $"No item found for game item type: {type}");
    }
}
