/*
 * Connects the shop panel to the shop's streams and decides where the player goes when it closes.
 * The base class opens the panel on OnOpenAsked, and InitializeView then creates the section
 * controllers, attaches the scroll view and starts listening for entries. OnEntered turns certain
 * entries into a pending return, which waits for the next closing. One serial slot holds that
 * return, so there is at most one at a time.
 */
using Brasserio.Features.Idle;
using Brasserio.Features.IdleTime.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using Brasserio.Services.Network;
using R3;
using Analytics = Brasserio.Features.Analytics;

namespace Brasserio.Features.Shop;

/// <summary>
/// The shop panel: set up at its first opening (the sections' own controllers, the texts, the no-internet banner and
/// the scroll view), and after an entry from the idle cash's or the festival's buttons it hands the player back there
/// when it closes.
/// </summary>
public sealed class ShopPanelController : PanelController<ShopPanelView>
{
    /// <summary>The festival panel is queued this many frames after the shop closed, once the closing is over.</summary>
    public const int FestivalReturnDelayFrames = 4;
    public const int FestivalReturnPriority = 1;

    private readonly INetworkConnectionService _network;
    private readonly IShopProvider _shop;
    private readonly FrameProvider _frames;
    private readonly ShopScrollController _scroll;
    private readonly IdleTimeShopProgressionController.Factory _idleTimeProgression;
    private readonly IFactory<IShopProgressionView, IncomeBoostShopProgressionController> _incomeBoostProgression;
    private readonly IShopReturnPanel? _festivalPanel;
    /// <summary>
    /// Assigning a new subscription disposes the one before. If the player enters from the idle
    /// cash button and then, with the shop still open, from a festival button, only the festival
    /// return is left.
    /// </summary>
    private readonly SerialDisposable _panelClosedDisposable = new();
    private readonly IFactory<IShopTimerView, EventRestaurants.EventShopTimerController> _eventTimer;
    private readonly Offers.OfferShopTimers _offerTimers;

    /// <summary>
    /// The given strategy is wrapped so that a repeated request leaves an open panel alone;
    /// otherwise it would count as a closing and set off the pending return too early.
    /// </summary>
    public ShopPanelController(Lazy<ShopPanelView> view, IPanelOpenAndCloseAllOthersStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, INetworkConnectionService network, IShopProvider shop, FrameProvider frames, ShopScrollController scroll,
        IdleTimeShopProgressionController.Factory idleTimeProgression, IFactory<IShopProgressionView, IncomeBoostShopProgressionController> incomeBoostProgression,
        IEnumerable<IShopReturnPanel> festivalPanel, IFactory<IShopTimerView, EventRestaurants.EventShopTimerController> eventTimer,
        Offers.OfferShopTimers offerTimers)
        : base(view, new ShopPanelOpenStrategy(panelOpenStrategy), openPanelService, disposer, shop.OnOpenAsked)
    {
        _eventTimer = eventTimer;
        _offerTimers = offerTimers;
        _network = network;
        _shop = shop;
        _frames = frames;
        _scroll = scroll;
        _idleTimeProgression = idleTimeProgression;
        _incomeBoostProgression = incomeBoostProgression;
        // Null when no return panel is bound; OnEntered handles that case.
        _festivalPanel = festivalPanel.FirstOrDefault();
        _panelClosedDisposable.AddTo(disposer);
    }

    protected override void InitializeView()
    {
        // The lookups here throw unless the view's section has the progression or timer line asked
        // for, so these sections must keep their flags in ShopPanelView.Sections.
        _idleTimeProgression.Create(View.GetShopProgressionView(ShopSection.IdleTimeOffers)).Initialize();
        _incomeBoostProgression.Create(View.GetShopProgressionView(ShopSection.ProfitBoostOffers)).Initialize();
        _eventTimer.Create(View.GetShopTimerView(ShopSection.EventOffers)).Initialize();
        // Gets the lookup itself instead of one line, so the offer timers fetch the lines they
        // need.
        _offerTimers.Create(View.GetShopTimerView);
        View.Title = LocalizationService.Shop();
        View.NoInternetText = LocalizationService.NoInternetConnection();
        _network.IsConnected.Subscribe(View, static (connected, v) => v.IapsAvailable = connected).AddTo(Disposer);
        // The scroll view has to be attached during the opening, because the jump that follows in
        // OpenAt is lost if nobody listens.
        _scroll.SetView(View.ScrollView);
        // The entry is published after the opening request, so even the very first one reaches
        // this subscription.
        _shop.ShopEnteredFrom.Subscribe(this, static (from, c) => c.OnEntered(from)).AddTo(Disposer);
    }

    /// <summary>
    /// Entries that match no case leave the slot as it is, including a return that is already
    /// pending.
    /// </summary>
    private void OnEntered(Analytics.ShopEnteredFrom from)
    {
        switch (from)
        {
            case Analytics.ShopEnteredFrom.IdleEventChestButton or Analytics.ShopEnteredFrom.IdleTimeExtensionButton:
                _panelClosedDisposable.Disposable = WhenClosed().Subscribe(OpenPanelService,
                    static (_, open) => open.EnqueuePanel<IdleCashPopupView>(QueuePriority.Highest));
                break;
            case Analytics.ShopEnteredFrom.StartEventFestivalRun or Analytics.ShopEnteredFrom.ContinueEventFestivalRun:
                // Without a festival panel the empty disposable still replaces the slot's content,
                // which cancels an older return to the idle cash popup. The delay belongs to the
                // same subscription, so a new return set within those 4 frames cancels this one
                // too.
                _panelClosedDisposable.Disposable = _festivalPanel is not { } festival ? Disposable.Empty
                    : WhenClosed().DelayFrame(FestivalReturnDelayFrames, _frames).Subscribe(festival, static (_, panel) =>
                    {
                        // Checked after the delay, as the panel may have been queued in the
                        // meantime.
                        if (!panel.IsQueuedOrOpen) panel.Enqueue(FestivalReturnPriority);
                    });
                break;
        }
    }

    // The visibility stream keeps nothing: this waits for the next closing, not the state now.
    private Observable<bool> WhenClosed() => View.OnVisibleChanged.Where(static visible => !visible).Take(1);
}
