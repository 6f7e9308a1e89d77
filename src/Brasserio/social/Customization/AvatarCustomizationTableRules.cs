using Brasserio.Features.GameItems;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Customization.Data;

/// <summary>
/// An avatar item is owned as a game item whose sub type is the item's id: an item without its game item could never be
/// owned, and a game item without its item has no slot, attachment or price.
/// </summary>
public static class AvatarCustomizationTableRules
{
    private const string Items = StaticDataLoader.GlobalFolder + "/" + nameof(AvatarCustomizationItemsEntity) + ".json";
    private const string GameItems = StaticDataLoader.GlobalFolder + "/" + nameof(GameItemsEntity) + ".json";

    public static IEnumerable<string> Problems(IReadOnlyDictionary<Type, IEntity> globals)
    {
        if (!globals.TryGetValue(typeof(AvatarCustomizationItemsEntity), out var itemTable) || !globals.TryGetValue(typeof(GameItemsEntity), out var gameItemTable))
            yield break;
        var items = ((AvatarCustomizationItemsEntity)itemTable).Params;
        var gameItems = ((GameItemsEntity)gameItemTable).Params;
        var gameItemSubTypes = gameItems.Where(g => g.GameItemType == (int)GameItemType.AvatarCustomization).Select(g => g.SubType).ToHashSet();
        var itemIds = items.Select(i => i.Id).ToHashSet();
        for (var i = 0; i < items.Count; i++)
        {
            if (!gameItemSubTypes.Contains(items[i].Id))
                yield return $"{Items} row {i + 1}: item {items[i].Id} has no game item of type {GameItemType.AvatarCustomization} in {GameItems}.";
        }
        for (var i = 0; i < gameItems.Count; i++)
        {
            if (gameItems[i].GameItemType == (int)GameItemType.AvatarCustomization && !itemIds.Contains(gameItems[i].SubType))
                yield return $"{GameItems} row {i + 1}: game item {gameItems[i].Id} is avatar item {gameItems[i].SubType}, which {Items} does not have.";
        }
    }
}
