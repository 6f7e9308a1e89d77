/*
 * Fills the large event chest item and keeps it in step with the event. SetView writes the name,
 * price and card texts once and wires the two buttons; after that only the event's state and its
 * countdown change the view. The subscriptions end with the controller, through Disposer.
 */
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.EventStates;
using Brasserio.Features.Cards.Config;
using Brasserio.Features.Chests;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.ChestShop;

/// <summary>
/// The large event chest: as a chest item, plus the cards it holds and, while the event runs, the event's countdown. The
/// item itself shows while the event is announced or runs.
/// </summary>
public sealed class LargeEventChestShopItemController : AbstractDisposableFeature, IInjectableViewController<LargeEventChestShopItemView>
{
    private readonly IIgpPackageCollectionProvider _packages;
    private readonly IChestShopSelectionModifier _selection;
    private readonly IOpenPanelService _openPanelService;
    private readonly IEventRestaurantCollectionProvider _events;
    private readonly IChestCollectionProvider _chests;
    private readonly CollectibleCardsConfig _cardsConfig;
    /// <summary>
    /// Holds at most one countdown: assigning a new subscription disposes the one before it.
    /// </summary>
    private readonly SerialDisposable _countdown = new();

    public LargeEventChestShopItemController(IIgpPackageCollectionProvider packages, IChestShopSelectionModifier selection, IOpenPanelService openPanelService,
        IEventRestaurantCollectionProvider events, IChestCollectionProvider chests, CollectibleCardsConfig cardsConfig)
    {
        _packages = packages;
        _selection = selection;
        _openPanelService = openPanelService;
        _events = events;
        _chests = chests;
        _cardsConfig = cardsConfig;
        // Ties the running countdown to the controller's own lifetime, as it is not added to
        // Disposer when it is made.
        _countdown.AddTo(Disposer);
    }

    /// <summary>
    /// Called by the view at the end of its constructor, so the nodes exist and IgpId is set. Use
    /// one controller per view: a second view would take over the single countdown and stop the
    /// first one's.
    /// </summary>
    public void SetView(LargeEventChestShopItemView view)
    {
        var package = _packages[view.IgpId];
        var chestType = ChestShopItems.ChestTypeOf(package);
        // The button carries the price but buys nothing here; it opens the selection panel on this
        // package.
        view.OpenButton.OnButtonClicked().Subscribe(_ => _selection.ShowFor(view.IgpId)).AddTo(Disposer);
        view.ItemNameText = LocalizationService.ChestTypeLabel(chestType);
        view.CostText = LocalizationService.GemAmountWithIcon(package.Cost);
        view.InfoButton.OnButtonClicked().Subscribe(_ => _openPanelService.OpenPanel<EventOverviewInfoPanelView>()).AddTo(Disposer);
        // Its cards, as the chest's own panel reads them: opening the chest gives cards and nothing else.
        var chest = _chests[chestType].Provider;
        view.TotalCardsText = LocalizationService.PlusTotalCards(chest.GetTotalCards());
        view.GuaranteedCardsText = ChestShopSelectionPanelController.GetGuaranteedCardsText(chest, _cardsConfig);
        _events.MetaProvider.State.Subscribe(state => OnStateChanged(view, state)).AddTo(Disposer);
    }

    /// <summary>
    /// Announced shows the item without its timer, Running shows both, and other states hide the
    /// item.
    /// </summary>
    private void OnStateChanged(LargeEventChestShopItemView view, EventState state)
    {
        view.Active = state is EventState.Announced or EventState.Running;
        view.AvailableToggleParent.Active = state == EventState.Running;
        // Assigning null ends the countdown when the event stops running. A repeated Running
        // replaces the subscription instead of adding a second one.
        _countdown.Disposable = state == EventState.Running
            ? _events.MetaProvider.EndsInSeconds.Subscribe(seconds => view.TimerText = LocalizationService.EndsInTime(seconds, false))
            : null;
    }
}
