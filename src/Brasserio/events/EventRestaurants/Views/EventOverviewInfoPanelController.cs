/*
 * Fills the boost panel once, when its view is initialised: it looks up the event's three boost
 * items, formats their values into the view's rows and connects the open button to the shop. The
 * values are read at that moment and not followed afterwards.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.CardGainBoosts;
using Brasserio.Features.GameItems;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Panels;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;

namespace Brasserio.Features.EventRestaurants;

/// <summary>Explains the event's boost items with their values, over the overview; its "Open" leads to the event's chests in the shop.</summary>
public sealed class EventOverviewInfoPanelController : PanelController<EventOverviewInfoPanelView>
{
    private readonly IGameItemCollectionProvider _gameItems;
    private readonly Func<IInjectableViewController<OpenShopView>> _openShop;

    public EventOverviewInfoPanelController(Lazy<EventOverviewInfoPanelView> view, IPanelOpenOnTopStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IGameItemCollectionProvider gameItems, Func<IInjectableViewController<OpenShopView>> openShop)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _gameItems = gameItems;
        _openShop = openShop;
    }

    protected override void InitializeView()
    {
        // The same sub type the overview uses for its locks, so both panels speak of the same
        // items.
        const int eventItems = EventOverviewPanelController.EventBoostSubType;
        // Each item is cast to the provider that carries its value: a factor, seconds, or another
        // factor. An item of another kind under this type and sub type makes the cast throw,
        // before any text is set.
        var cardGain = (ICardGainBoostGameItemProvider)_gameItems.Item(GameItemType.CardGainBoost, eventItems);
        var idleTime = (IIdleTimeGameItemProvider)_gameItems.Item(GameItemType.IdleTime, eventItems);
        var income = (IIncomeBoostGameItemProvider)_gameItems.Item(GameItemType.IncomeBoost, eventItems);
        View.TitleText = LocalizationService.InfoEventModifiers();
        View.DescriptionText = LocalizationService.InfoEventModifiersDescription();
        View.SetLegendaryReward(LocalizationService.PlusPercentageLegendaryRewards(cardGain.Factor), LocalizationService.EventLegendaryRewardsDescription());
        View.SetOfflineTimeReward(LocalizationService.PlusOfflineTime(idleTime.Seconds), LocalizationService.EventOfflineTimeRewardDescription());
        // The factor as it is: cut to a whole number, the event's 1.5 would read as no boost at all.
        View.SetProfitsReward(LocalizationService.AmountTimesProfits(income.Factor), LocalizationService.EventProfitsRewardDescription());
        View.EventChestsText = LocalizationService.OpenEventChests();
        View.OpenButtonText = LocalizationService.Open();
        // Created for what its constructor connects, so the result is dropped. The view exposes
        // the button as IButton, and the cast relies on that button also being a UiNode, as the
        // view's ReactiveButton is.
        _ = new OpenShopView((Engine.Ui.UiNode)View.OpenButton, View.OpenButton, ShopSection.EventOffers, ShopEnteredFrom.EventInfoButton, _openShop);
    }
}
