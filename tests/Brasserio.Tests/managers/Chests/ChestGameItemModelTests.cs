/*
 * Reads a chest item from the economy fixture through IChestGameItemProvider and checks its card
 * total and its guaranteed cards per rarity.
 */
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Tests.Economy;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Managers.Chests;

public sealed class ChestGameItemModelTests
{
    [Fact]
    public void A_chest_tells_what_one_of_its_kind_holds()
    {
        // The fixture's chests hold 3 cards, at least one of them rare.
        using var economy = new EconomyFixture(items: [Record(40, GameItemType.CollectibleCardsChest, (int)ChestType.Mega)]);
        var chest = Assert.IsAssignableFrom<IChestGameItemProvider>(economy.Items.Item(GameItemType.CollectibleCardsChest, (int)ChestType.Mega));

        // Epic has no guarantee in this chest and gives 0, which is a valid answer and not an
        // error.
        Assert.Equal((ChestType.Mega, 3, 1, 0), (chest.ChestType, chest.GetTotalCards(), chest.GetGuaranteedCardAmount(CardRarity.Rare),
            chest.GetGuaranteedCardAmount(CardRarity.Epic)));
        // Common is refused as an argument instead of giving 0, and the exception names the
        // parameter.
        Assert.Equal("rarity", Assert.Throws<ArgumentOutOfRangeException>(() => chest.GetGuaranteedCardAmount(CardRarity.Common)).ParamName);
    }
}
