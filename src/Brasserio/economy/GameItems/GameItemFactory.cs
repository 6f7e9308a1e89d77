/*
 * Turns a saved item record into its live model in two steps. CreateGameItem first picks the model
 * factory by the record's type, then looks up the record's id in the item table to decide whether
 * the model counts in the restaurant being played. The record is handed on to the model, which
 * keeps its amount there. GameItemCollectionModel calls this once for each record it takes from
 * the savegame.
 */
using Brasserio.Features.CardGainBoosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Chests;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.Customization;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.MysteryBoxes;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.Restaurants;
using Brasserio.Features.ScheduledDeliveries;

namespace Brasserio.Features.GameItems;

/// <summary>Builds the model an owned item's type calls for and switches it on or off for the kind of restaurant played.</summary>
public sealed class GameItemFactory(
    IGameItemData gameItemData,
    IManagerCollectionPersistence managerCollectionPersistence,
    IRestaurantCollectionProvider restaurantCollection,
    GameItemModel.Factory gameItemModelFactory,
    IncomeBoostGameItemModel.Factory incomeBoostFactory,
    IdleTimeGameItemModel.Factory idleTimeFactory,
    CardGameItemModel.Factory cardFactory,
    ChestGameItemModel.Factory chestFactory,
    CardGainBoostGameItemModel.Factory cardGainBoostFactory,
    MysteryBoxGameItemModel.Factory mysteryBoxFactory,
    CustomerPointGameItemModel.Factory customerPointFactory,
    ChainCoinGameItemModel.Factory chainCoinFactory,
    ManagerPointGameItemModel.Factory managerPointFactory,
    ComponentBoostGameItemModel.Factory componentBoostFactory,
    ManagerGameItemModel.Factory managerFactory,
    ScheduledDeliveryGameItemModel.Factory scheduledDeliveryFactory,
    AvatarCustomizationGameItemModel.Factory avatarCustomizationFactory) : IGameItemFactory
{
    /// <summary>
    /// A type without an arm throws instead of falling back to the plain model, so a new saved type
    /// needs an arm here before its first record is loaded. Cash has none, as its balance is not
    /// kept as an item. A manager is the one type built from two records: its sub-type is cast to
    /// ManagerId to find the second.
    /// </summary>
    public IGameItemModifier CreateGameItem(IGameItemPersistence persistence)
    {
        IGameItemModifier model = persistence.GameItemType switch
        {
            GameItemType.NoAds or GameItemType.CollectibleCash or GameItemType.PersonalizedCollectibleCard or GameItemType.ManagerChest
                or GameItemType.EventSeasonPass or GameItemType.AdTicket => gameItemModelFactory.Create(persistence),
            GameItemType.IncomeBoost => incomeBoostFactory.Create(persistence),
            GameItemType.IdleTime => idleTimeFactory.Create(persistence),
            GameItemType.CollectibleCard => cardFactory.Create(persistence),
            GameItemType.CollectibleCardsChest => chestFactory.Create(persistence),
            GameItemType.CardGainBoost => cardGainBoostFactory.Create(persistence),
            GameItemType.MysteryBox => mysteryBoxFactory.Create(persistence),
            GameItemType.CustomerPoint => customerPointFactory.Create(persistence),
            GameItemType.ChainCoins => chainCoinFactory.Create(persistence),
            GameItemType.ManagerPoints => managerPointFactory.Create(persistence),
            GameItemType.ComponentBoost => componentBoostFactory.Create(persistence),
            GameItemType.Manager => managerFactory.Create(persistence, managerCollectionPersistence.Item((ManagerId)persistence.SubType)),
            GameItemType.ScheduledDelivery => scheduledDeliveryFactory.Create(persistence),
            GameItemType.AvatarCustomization => avatarCustomizationFactory.Create(persistence),
            _ => throw new ArgumentOutOfRangeException(nameof(persistence), persistence.GameItemType,
                $"No Factory declared for GameItemType: {persistence.GameItemType}"),
        };
        // The restaurant is read once and not subscribed to, so the flag set below describes the
        // restaurant at the moment of creation.
        var inEvent = restaurantCollection.CurrentRestaurantId.CurrentValue.IsEvent();
        // The flag is looked up by the record's id, while the model was chosen by its type, so
        // both must name the same table row. A disabled item keeps its balance: with 5 owned and
        // the flag off, a GameItemModel still reports Amount 5 but EffectiveAmount 0.
        model.SetIsEnabled(inEvent ? gameItemData.IsEnabledInEvent(persistence.Id) : gameItemData.IsEnabledInRegular(persistence.Id));
        return model;
    }
}
