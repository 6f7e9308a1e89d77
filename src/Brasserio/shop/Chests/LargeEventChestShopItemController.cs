using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Features.GameItems;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.ChestShop;

/// <summary>
/// The large event chest: as a chest item, plus what it may give besides cards (the income factor as a whole number) and,
/// while the event runs, the event's countdown. The item itself shows while the event is announced or runs.
/// </summary>
public sealed class LargeEventChestShopItemController : AbstractDisposableFeature, IInjectableViewController<LargeEventChestShopItemView>
{
    private readonly IIgpPackageCollectionProvider _packages;
    private readonly IChestShopSelectionModifier _selection;
    private readonly IOpenPanelService _openPanelService;
    private readonly IEventRestaurantCollectionProvider _events;
    private readonly EventChestBonusItems _bonus;
    private readonly SerialDisposable _countdown = new();

    public LargeEventChestShopItemController(IIgpPackageCollectionProvider packages, IChestShopSelectionModifier selection, IOpenPanelService openPanelService,
        IEventRestaurantCollectionProvider events, IGameItemCollectionProvider items)
    {
        _packages = packages;
        _selection = selection;
        _openPanelService = openPanelService;
        _events = events;
        _bonus = EventChestBonusItems.From(items);
        _countdown.AddTo(Disposer);
    }

    public void SetView(LargeEventChestShopItemView view)
    {
        var package = _packages[view.IgpId];
        var chestType = ChestShopItems.ChestTypeOf(package);
        view.OpenButton.OnButtonClicked().Subscribe(_ => _selection.ShowFor(view.IgpId)).AddTo(Disposer);
        view.ItemNameText = LocalizationService.ChestTypeLabel(chestType);
        view.CostText = LocalizationService.GemAmountWithIcon(package.Cost);
        view.InfoButton.OnButtonClicked().Subscribe(_ => _openPanelService.OpenPanel<EventOverviewInfoPanelView>()).AddTo(Disposer);
        view.ChanceToGetText = LocalizationService.ChanceToGet();
        Row(view, GameItemType.CardGainBoost).Text = EventChestBonusItems.Text(_bonus.CardGainFactor, LocalizationService.ColoredInlineLegendaryCardsPlusPercentageLegendaryRewards);
        Row(view, GameItemType.IdleTime).Text = EventChestBonusItems.Text(_bonus.IdleSeconds, LocalizationService.ColoredInlineClockPlusHoursOfflineTime);
        // The card shows the income factor as a whole number; the panel shows it as it is.
        Row(view, GameItemType.IncomeBoost).Text = EventChestBonusItems.Text(_bonus.IncomeFactor, f => LocalizationService.ColoredInlineCashAmountTimesProfits(Math.Truncate(f)));
        _events.MetaProvider.State.Subscribe(state => OnStateChanged(view, state)).AddTo(Disposer);
    }

    private void OnStateChanged(LargeEventChestShopItemView view, EventState state)
    {
        view.Active = state is EventState.Announced or EventState.Running;
        view.AvailableToggleParent.Active = state == EventState.Running;
        _countdown.Disposable = state == EventState.Running
            ? _events.MetaProvider.EndsInSeconds.Subscribe(seconds => view.TimerText = LocalizationService.EndsInTime(seconds, false))
            : null;
    }

    private static Engine.Ui.UiText Row(LargeEventChestShopItemView view, GameItemType type) => EventGameItemTypeItem.Find(view.EventGameItemTypeItems, type).RewardText;
}
