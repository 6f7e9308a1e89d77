using Brasserio.Features.Currencies;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.Restaurants;

namespace Brasserio.Features.GameItems;

/// <summary>Builds the model an owned item's type calls for and switches it on or off for the kind of restaurant played.</summary>
public sealed class GameItemFactory(
    IGameItemData gameItemData,
    IRestaurantCollectionProvider restaurantCollection,
    GameItemModel.Factory gameItemModelFactory,
    CustomerPointGameItemModel.Factory customerPointFactory,
    ChainCoinGameItemModel.Factory chainCoinFactory,
    ManagerPointGameItemModel.Factory managerPointFactory) : IGameItemFactory
{
    public IGameItemModifier CreateGameItem(IGameItemPersistence persistence)
    {
        IGameItemModifier model = persistence.GameItemType switch
        {
            GameItemType.CustomerPoint => customerPointFactory.Create(persistence),
            GameItemType.ChainCoins => chainCoinFactory.Create(persistence),
            GameItemType.ManagerPoints => managerPointFactory.Create(persistence),
            // The feature models of boosts, cards, chests, boxes, managers, deliveries and avatar items
            // replace the plain model here as their features arrive.
            >= GameItemType.NoAds and <= GameItemType.AdTicket => gameItemModelFactory.Create(persistence),
            _ => throw new ArgumentOutOfRangeException(nameof(persistence), persistence.GameItemType,
                $"No Factory declared for GameItemType: {persistence.GameItemType}"),
        };
        var inEvent = restaurantCollection.CurrentRestaurantId.CurrentValue.IsEvent();
        model.SetIsEnabled(inEvent ? gameItemData.IsEnabledInEvent(persistence.Id) : gameItemData.IsEnabledInRegular(persistence.Id));
        return model;
    }
}
