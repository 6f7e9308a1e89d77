/*
 * Checks where the icon resolver finds a sprite: in the settings by type for cash and gems, by
 * rarity for cards and by chest type for chests. The tests read a resolver built from small
 * configs with one or two entries each, so a lookup outside them has to throw.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.Chests;
using Brasserio.Features.Chests.Config;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Config;

namespace Brasserio.Tests.Economy.GameItems;

public sealed class GameItemVisualsResolverTests
{
    /// <summary>
    /// The same sprites go into the configs and the assertions, so a match tells which setting
    /// answered.
    /// </summary>
    private static readonly UiSprite CashIcon = UiSprite.Circle(Palette.Cash);
    private static readonly UiSprite GemIcon = UiSprite.Circle(Palette.Gems);
    private static readonly UiSprite EpicFrame = UiSprite.Rect(Palette.Accent);
    private static readonly UiSprite MegaChest = UiSprite.Rect(Palette.Warning);

    private readonly GameItemVisualsResolver _resolver = new(
        new CollectibleCardsConfig(UiMaterial.Grayscale, [], [new CardRaritySetting(CardRarity.Epic) { CardRaritySprite = EpicFrame }]),
        new ChestsConfig([new ChestSetting(ChestType.Mega) { ChestClosedIconSprite = MegaChest }], []),
        new GameItemVisualsConfig([new GameItemVisualsSetting(GameItemType.Cash, CashIcon), new GameItemVisualsSetting(GameItemType.Gems, GemIcon)]));

    [Fact]
    public void Icons_come_from_the_type_the_card_rarity_or_the_chest()
    {
        // Sub type 4 has no setting of its own; for cash it is ignored.
        Assert.Equal(CashIcon, _resolver.GetIconSprite(new RewardItem(GameItemType.Cash, 4, 10)));
        Assert.Equal(GemIcon, _resolver.GetIconSprite(GameItemType.Gems, 0));
        // The number passed for a card is a CardRarity here, not the CardId that a card reward
        // carries as its sub type.
        Assert.Equal(EpicFrame, _resolver.GetIconSprite(GameItemType.CollectibleCard, (int)CardRarity.Epic));
        Assert.Equal(MegaChest, _resolver.GetIconSprite(GameItemType.CollectibleCardsChest, (int)ChestType.Mega));
    }

    [Fact]
    public void A_type_without_an_icon_setting_is_named_in_the_error()
    {
        // This type does reach the settings lookup and fails for want of an entry, hence the
        // message naming it.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _resolver.GetIconSprite(GameItemType.ManagerPoints, 0));

        Assert.StartsWith("No visuals setting found for game item type: ManagerPoints", error.Message);
    }

    [Theory]
    [InlineData(GameItemType.NoAds)]
    [InlineData(GameItemType.AdTicket)]
    [InlineData(GameItemType.Manager)]
    public void Types_drawn_by_their_own_features_have_no_icon_here(GameItemType type) =>
        Assert.Equal("gameItemType", Assert.Throws<ArgumentOutOfRangeException>(() => _resolver.GetIconSprite(type, 0)).ParamName);
}
