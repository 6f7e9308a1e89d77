/*
 * Ties one restaurant's renovation model to the renovation section of the management panel. The
 * constructor subscribes to the model and to the star totals, so changes are pushed into the view,
 * while button clicks go back as claim, skip, panel or banner calls. IsUpgrading and IsCompleted
 * together decide between the timer with the skip button and the flavour text with the action
 * button. Localize fills the texts that hang on the next tier and runs again whenever HasNextTier
 * emits.
 */
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Management;

/// <summary>
/// Drives the renovation section through its states: no next tier, not enough stars, ready (opens the
/// confirmation), renovating (timer and skip) and finished (claims the tier).
/// </summary>
public sealed class ManagementRestaurantTierController : AbstractDisposableFeature
{
    private readonly ManagementRestaurantTierView _view;
    private readonly IStarsProvider _stars;
    private readonly IRestaurantTierUpgradeModel _renovation;
    private readonly RestaurantId _restaurantId;

    private ManagementRestaurantTierController(ManagementRestaurantTierView view, IStarsCollectionProvider stars,
        IRestaurantTierUpgradeCollectionProvider renovations, IFeedbackBannerModifier banner, IOpenPanelService panels,
        IRestaurantCollectionProvider restaurants, IDisposer disposer)
    {
        Inject(disposer);
        _view = view;
        _stars = stars.Current;
        // Read once: the controller stays with this restaurant's renovation even if the current
        // restaurant changes later.
        _restaurantId = restaurants.CurrentRestaurantId.CurrentValue;
        _renovation = renovations[_restaurantId];
        var renovation = _renovation;

        // Both flags are needed because a finished renovation can still count as upgrading: true
        // and false show the timer, true and true bring the flavour text back.
        renovation.IsUpgrading.CombineLatest(renovation.IsCompleted, (upgrading, completed) => upgrading && !completed)
            .Subscribe(view.ShowProgress).AddTo(Disposer);
        // The emitted pair is ignored and only prompts a fresh look at the current values: the
        // overlay shows when no renovation runs and none can start.
        renovation.CanUpgrade.CombineLatest(renovation.HasNextTier, (_, _) => !renovation.IsUpgrading.CurrentValue && !renovation.CanUpgrade.CurrentValue)
            .Subscribe(view.IsLocked).AddTo(Disposer);
        renovation.DurationProvider.Progress.Subscribe(view.Progress).AddTo(Disposer);
        // A star tier without an entry falls back to the default count instead of throwing.
        _stars.TotalStars.Subscribe(this, static (_, c) => c._view.AmountOutOfMaxText =
            LocalizationService.XOutOfY(c._stars.StarsByTier.GetValueOrDefault(c.CurrentStarsTier()), c._renovation.RequiredStars.CurrentValue)).AddTo(Disposer);
        // A reactive property emits its current value on subscription, so Localize already runs
        // here, inside the constructor. The fields it reads must therefore be assigned above.
        renovation.HasNextTier.Subscribe(this, static (hasNext, c) =>
        {
            c._view.HasNextTier(hasNext);
            c.Localize();
        }).AddTo(Disposer);

        // The state is read at the click. A finished renovation is claimed directly, anything else
        // goes to the confirmation panel; nothing is started from here.
        view.ActionButton.OnButtonClicked().Subscribe(_ =>
        {
            if (renovation.IsCompleted.CurrentValue) renovation.TryClaim();
            else panels.OpenPanel<RenovationPanelView>();
        }).AddTo(Disposer);
        view.PurchaseButton.OnButtonClicked().Subscribe(_ => renovation.TrySkip()).AddTo(Disposer);
        view.LockedButton.OnButtonClicked()
            .Subscribe(_ => banner.ShowBanner(renovation.HasNextTier.CurrentValue ? LocalizationService.NotEnoughStars() : LocalizationService.ComingSoon()))
            .AddTo(Disposer);
        renovation.CanSkip.Subscribe(view.PurchaseButton, static (can, button) => button.Interactable = can).AddTo(Disposer);
        // Completed counts too, or the button could not be pressed to claim once CanUpgrade is
        // false.
        renovation.CanUpgrade.CombineLatest(renovation.IsCompleted, (can, completed) => can || completed)
            .Subscribe(view.ActionButton, static (active, button) => button.Interactable = active).AddTo(Disposer);
        // The exact opposite of the ShowProgress condition above, so the skip button shows just as
        // long as the timer does. Change both together.
        renovation.IsUpgrading.CombineLatest(renovation.IsCompleted, (upgrading, completed) => !upgrading || completed)
            .Subscribe(view.DisplayActionButton).AddTo(Disposer);

        renovation.SkipCost.Subscribe(view, static (cost, v) => v.CostText = LocalizationService.GemAmountWithIcon(cost)).AddTo(Disposer);
        renovation.DurationProvider.EndsInSeconds.Subscribe(view, static (left, v) => v.ProgressText = LocalizationService.RenovatingAmountLeft(left)).AddTo(Disposer);
        renovation.IsCompleted.Subscribe(view, static (completed, v) => v.ActionText = completed ? LocalizationService.Go() : LocalizationService.Renovate())
            .AddTo(Disposer);
        Localize();
    }

    // The stars counted are those of the tier the restaurant is in, the one before the next.
    private StarsTier CurrentStarsTier()
    {
        // With Tier3 next, the stars of Tier2 count. Tier0 is kept as it is, since one less would
        // fall below the first tier.
        var next = _renovation.NextTier.CurrentValue;
        return (next == RestaurantTier.Tier0 ? next : next - 1).ToStarsTier();
    }

    private void Localize()
    {
        _view.FlavourText = LocalizationService.RenovationDescription(_renovation.NextTier.CurrentValue);
        _view.TitleText = LocalizationService.RestaurantName(_restaurantId);
        _view.PurchaseText = LocalizationService.Skip();
        // Without a next tier the stars, profit and time texts keep their old values, which
        // HasNextTier(false) hides in the view.
        if (!_renovation.HasNextTier.CurrentValue)
        {
            _view.LockedText = LocalizationService.ComingSoon();
            return;
        }
        var needs = LocalizationService.NeedsStarsAmount(_renovation.RequiredStars.CurrentValue, CurrentStarsTier());
        _view.MinStarsText = needs;
        _view.LockedText = needs;
        _view.ProfitText = LocalizationService.ProfitTimesWithIcon(_renovation.NextTierIncomeBoostFactor.CurrentValue);
        _view.TimeText = LocalizationService.AmountTime(_renovation.UpgradeSeconds.CurrentValue);
    }

    public sealed class Factory(IStarsCollectionProvider stars, IRestaurantTierUpgradeCollectionProvider renovations, IFeedbackBannerModifier banner,
        IOpenPanelService panels, IRestaurantCollectionProvider restaurants, IDisposer disposer)
    {
        public ManagementRestaurantTierController Create(ManagementRestaurantTierView view) =>
            new(view, stars, renovations, banner, panels, restaurants, disposer);
    }
}
