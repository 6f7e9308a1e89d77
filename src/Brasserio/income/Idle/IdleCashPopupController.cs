/*
 * Rebuilds the popup from the last collection's figures each time the provider triggers it, then
 * opens it. The video and gem buttons only pass the request on; once the provider has paid out,
 * its event comes back to ShowPayout, which shows the bonus. Handlers of one opening live in a
 * disposable that the next opening replaces, so they do not pile up on the buttons. The collect
 * button and the back button are locked together for a profit, and the timer, a payout or the
 * start of a tutorial gives the back button free again.
 */
using Brasserio.Features.IdleTime.Views;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.Buttons;
using Brasserio.Features.Currencies;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.ResourcesHud;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Services.BackButton;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Idle;

/// <summary>
/// Fills the popup at each return and drives its offers. A profit cannot be dismissed before the player has seen
/// the offers for a while, unless a multiplication was paid out earlier.
/// </summary>
public sealed class IdleCashPopupController : PanelController<IdleCashPopupView>
{
    public static readonly TimeSpan CollectLock = TimeSpan.FromSeconds(3.5);
    /// <summary>
    /// Applies to the HUD's cash counter from the opening until Continue resets it.
    /// </summary>
    private const float CashCounterSeconds = 3f;

    private readonly IIdleCashPopUpProvider _popUp;
    private readonly RestaurantIconsConfig _restaurantIcons;
    private readonly EventRestaurantConfig _eventRestaurants;
    private readonly IStaffIconsConfig _staffIcons;
    private readonly IIdleTransactionProvider _transaction;
    private readonly IResourcesHudCollectionProvider? _counters;
    private readonly IdleTimeExtensionController.Factory? _idleTimeExtensions;
    private readonly ICurrencyParticlesEffectModifier _particles;
    private readonly IBackButtonService _backButton;
    private readonly MultipliedIdleCashVideoRewardButtonController _videoButton;
    private readonly IRestaurantPersistenceRepository _restaurants;
    private readonly TimeProvider _clock;
    private readonly FrameProvider _frames;
    /// <summary>
    /// Holds the subscriptions of the latest opening; assigning a new set disposes the one before,
    /// its lock timer included.
    /// </summary>
    private readonly SerialDisposable _opening = new();
    /// <summary>
    /// The profit as it stood at the opening. A payout has already gone through when ShowPayout
    /// runs, so the bonus is worked out from this figure and not from the transaction.
    /// </summary>
    private double _profitShown;
    private bool _isOpen;
    /// <summary>
    /// Set while a tutorial has pushed the popup aside, and cleared when the popup is offered
    /// again.
    /// </summary>
    private bool _offerAfterTutorial;
    private readonly ITutorialArrowModifier? _tutorialArrow;

    public IdleCashPopupController(Lazy<IdleCashPopupView> view, IPanelOpenAndCloseAllOthersStrategy panelOpenStrategy, IOpenPanelService openPanelService,
        IDisposer disposer, IIdleCashPopUpProvider popUp, IIdleTransactionProvider transaction,
        ICurrencyParticlesEffectModifier particles, IBackButtonService backButton, MultipliedIdleCashVideoRewardButtonController videoButton,
        IRestaurantPersistenceRepository restaurants, RestaurantIconsConfig restaurantIcons, EventRestaurantConfig eventRestaurants,
        IStaffIconsConfig staffIcons, TimeProvider clock, FrameProvider frames,
        // The HUD's counters, when the scope has a HUD (scopes built for tests may not).
        IResourcesHudCollectionProvider? counters = null, IdleTimeExtensionController.Factory? idleTimeExtensions = null,
        ITutorialModeProvider? tutorialMode = null, ITutorialArrowModifier? tutorialArrow = null)
        : base(view, panelOpenStrategy, openPanelService, disposer)
    {
        _popUp = popUp;
        _restaurantIcons = restaurantIcons;
        _eventRestaurants = eventRestaurants;
        _staffIcons = staffIcons;
        _transaction = transaction;
        _counters = counters;
        _idleTimeExtensions = idleTimeExtensions;
        _particles = particles;
        _backButton = backButton;
        _videoButton = videoButton;
        _restaurants = restaurants;
        _clock = clock;
        _frames = frames;
        _tutorialArrow = tutorialArrow;
        _opening.AddTo(disposer);
        popUp.OnTriggerPanelOpen.Subscribe(this, static (_, c) => c.OnTriggerPanelOpen()).AddTo(disposer);
        // Skips the first value the mode reports, so only later changes run the handler.
        tutorialMode?.IsActive.Skip(1).Subscribe(this, static (active, c) => c.OnTutorialModeChanged(active)).AddTo(disposer);
    }

    protected override void OnOpen() => _isOpen = true;

    // However the popup closes, a tutorial's arrow comes back where it was.
    protected override void OnClose()
    {
        _isOpen = false;
        _tutorialArrow?.RestoreArrows();
    }

    // A tutorial that takes the game over closes the popup; its figures are offered again once the tutorial is over.
    private void OnTutorialModeChanged(bool active)
    {
        if (active)
        {
            // A popup still waiting in the queue counts as well, since its figures have not been
            // seen either.
            _offerAfterTutorial = _isOpen || OpenPanelService.IsAlreadyEnqueued<IdleCashPopupView>();
            // The popup may go while its collect lock is on. Continue, which normally frees the
            // back button, would then not run, so it is freed here.
            if (_offerAfterTutorial) _backButton.SetIsEnabled(true);
            return;
        }
        if (!_offerAfterTutorial) return;
        _offerAfterTutorial = false;
        // A popup that is open again by now is left alone. Otherwise everything is filled in anew,
        // and a profit's lock starts from the beginning.
        if (!_isOpen) OnTriggerPanelOpen();
    }

    /// <summary>
    /// Sets what stays the same between openings; the figures that differ are set in
    /// OnTriggerPanelOpen.
    /// </summary>
    protected override void InitializeView()
    {
        View.TitleText = LocalizationService.HelloAgain();
        View.BalanceTitleText = LocalizationService.WhileYouWereAway();
        View.CollectButtonText = LocalizationService.Continue();
        View.PaymentSuccessfulText = LocalizationService.AllSalariesPaid();
        View.PaymentFailedText = LocalizationService.NotAllSalariesPaid();
        View.MultipliedBonusProfitText = LocalizationService.TimesProfits(_transaction.GemPurchaseRewardMultiplyFactor);
        View.CostText = LocalizationService.GemAmountWithIcon(_popUp.MultipliedIdleCashGemCost);
        View.DoubleLabelText = "";
        _idleTimeExtensions?.Create(View.IdleTimeExtensionView).Initialize();
        _videoButton.SetView(View.VideoButtonView);
    }

    private void OnTriggerPanelOpen()
    {
        var view = View;
        var opening = new CompositeDisposable();
        // Done before any new subscription: from here on the previous opening's handlers and timer
        // are gone, so an old timer cannot unlock this popup early.
        _opening.Disposable = opening;
        var isProfit = _transaction.IsTotalProfit;

        // ShowPayout hides the offers and shows the bonus, so both are put back for the new
        // opening.
        view.AdButtonParent.Active = true;
        view.AdParent.Active = isProfit;
        view.ProfitBonusParent.Active = false;
        view.DoubleLabelText = "";
        // A profit is locked until the timer or a payout; a loss has no offers to wait for and can
        // be dismissed at once.
        SetCanContinue(!isProfit);

        _counters?[CurrencyType.Cash].SetAnimationSeconds(CashCounterSeconds);
        _particles.PlayParticles(CurrencyType.Cash);

        view.EarnedText = LocalizationService.AmountEarnedCash(_transaction.CashEarned.CurrentValue, true);
        view.SpentText = LocalizationService.AmountSpentCash(_transaction.CashSpent.CurrentValue);
        view.ProfitText = LocalizationService.AmountTotalCash(_transaction.CashProfit.CurrentValue);
        view.LossReasonText = LocalizationService.IdleLoss(_transaction.LossReason);
        view.SetTotalIsProfit(isProfit);
        var restaurant = _restaurants.CurrentId;
        view.RestaurantIcon = restaurant == RestaurantId.Event
            ? _eventRestaurants.GetEventRestaurantIcon(EventRestaurantTheme.Default)
            : _restaurantIcons.GetRestaurantSprite(restaurant);
        _profitShown = _transaction.CashProfit.CurrentValue;

        var anyFired = false;
        foreach (var item in view.StaffIconItems)
        {
            // No dismissals at all, or none of this staff type, both count as 0, which hides the
            // badge. A count of 2 shows as "x2".
            var count = _transaction.StaffFired is { } fired && fired.TryGetValue(item.StaffType, out var n) ? n : 0;
            item.Parent.Active = count > 0;
            item.Figure.Sprite = _staffIcons.GetStaffIcon(item.StaffType);
            item.AmountText.Text = string.Format(DisplayFormatProvider.Instance, "x{0}", count);
            anyFired |= count > 0;
        }
        // Comes after the loop, once it is settled which badges are active.
        view.ArrangeStaffBadges();
        view.PaymentFailedParent.Active = anyFired;
        view.PaymentSuccessfulParent.Active = !anyFired;

        // Each subscription from here on goes into this opening's set, so one click does not reach
        // the handlers of earlier openings.
        view.VideoButtonView.OnButtonClicked.Subscribe(_popUp, static (_, p) => p.ShowAd()).AddTo(opening);
        _popUp.PurchaseMultipleIdleCashCommand.BindTo(view.BuyButton).AddTo(opening);
        _popUp.OnAdRewardReceived.Subscribe(this, static (_, c) => c.ShowPayout(c._transaction.AdRewardMultiplyFactor)).AddTo(opening);
        _popUp.OnMultiplyIdleCashBought.Subscribe(this, static (_, c) => c.ShowPayout(c._transaction.GemPurchaseRewardMultiplyFactor)).AddTo(opening);
        view.CollectButton.OnButtonClicked().Subscribe(this, static (_, c) => c.Continue()).AddTo(opening);

        var points = _transaction.CustomerPointsEarned.CurrentValue;
        view.CustomersServedText = LocalizationService.HappyCustomersServed();
        view.CustomerPointsSection.Active = points > 0;
        view.CustomerPointsText = LocalizationService.CustomerPointsEarnedWithIcon(points);
        // The points' particles start a frame after the cash particles, and not at all if another
        // opening replaces this one first.
        if (points > 0)
            Observable.NextFrame(_frames).Subscribe(_particles, static (_, p) => p.PlayParticles(CurrencyType.CustomerPoints)).AddTo(opening);

        // Runs on the injected clock, so a test can advance it without waiting.
        if (isProfit)
            Observable.Timer(CollectLock, _clock).Subscribe(this, static (_, c) => c.SetCanContinue(true)).AddTo(opening);

        // Paired with OnClose, which restores the arrows.
        _tutorialArrow?.HideArrows();
        Open();
    }

    /// <summary>
    /// The factor includes the profit already paid, so only the rest is shown as a bonus: a profit
    /// of 200 at factor 3 shows 400 added. The lock ends here even if its timer is still running.
    /// </summary>
    private void ShowPayout(int factor)
    {
        _particles.PlayParticles(CurrencyType.Cash);
        View.AdButtonParent.Active = false;
        View.ProfitBonusParent.Active = true;
        View.ProfitBonusText = LocalizationService.AmountAddedBonus(_profitShown * (factor - 1));
        SetCanContinue(true);
        View.DoubleLabelText = LocalizationService.ProfitsTimesCheckmark(factor);
    }

    /// <summary>
    /// Both exits switch together; otherwise the back button could dismiss a popup whose collect
    /// button is still locked.
    /// </summary>
    private void SetCanContinue(bool canContinue)
    {
        View.CollectButton.Interactable = canContinue;
        _backButton.SetIsEnabled(canContinue);
    }

    /// <summary>
    /// Undoes what the opening changed outside the popup, the counter's speed and the back button,
    /// before closing. The tutorial arrows follow through OnClose.
    /// </summary>
    private void Continue()
    {
        _counters?[CurrencyType.Cash].ResetAnimationSeconds();
        _backButton.SetIsEnabled(true);
        Close(false);
    }
}
