using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.Cards;
using Brasserio.Features.ChestShop;
using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Managers;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.Shop;

namespace Brasserio.Desktop;

/// <summary>The chest shop and the reveals of what chests give, as a player would reach them.</summary>
public static class ChestShopOpener
{
    // A legendary first, so a picture taken early catches its reveal; the commons are enough for a level-up or two.
    private static readonly RewardItem[] Cards =
    [
        new(GameItemType.CollectibleCard, (int)CardId.Legendary0, 1),
        new(GameItemType.CollectibleCard, (int)CardId.Epic0, 3),
        new(GameItemType.CollectibleCard, (int)CardId.Common0, 12),
    ];

    public static void Open(GameApplication game, StartPanel panel)
    {
        var scope = game.Scenes.ScopeOf(SceneIndex.Game)!;
        switch (panel)
        {
            case StartPanel.ShopChests:
                scope.Resolve<IShopModifier>().OpenAt(ShopSection.ChestOffers, ShopEnteredFrom.DefaultShopButton);
                break;
            case StartPanel.Chests:
                var chest = scope.Resolve<IIgpPackageCollectionProvider>()[IgpId.CollectibleCardChest0];
                var gems = scope.Resolve<ICurrencyCollectionProvider>().Modifiers[CurrencyType.Gems];
                if (gems.Amount.CurrentValue < chest.Cost) gems.Add(chest.Cost - gems.Amount.CurrentValue);
                scope.Resolve<IShopModifier>().OpenAt(ShopSection.ChestOffers, ShopEnteredFrom.DefaultShopButton);
                scope.Resolve<IChestShopSelectionModifier>().ShowFor(IgpId.CollectibleCardChest0);
                break;
        }
    }
}
