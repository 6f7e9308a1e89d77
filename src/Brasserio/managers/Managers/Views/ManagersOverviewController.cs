/*
 * Connects the overview's model, currencies and managers to its view. SetView gives each card its
 * controller, subscribes to the streams that drive the purchase button, price and notification
 * dot, and writes the fixed texts. A change of any manager's level or unlocked state leads to
 * RefreshCards, which recounts, hands the cards to their sections in sorted order and has the view
 * lay itself out again. Call SetView once per controller, because subscriptions add up and the
 * card lookup is kept from the first view.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Managers.Views;

/// <summary>
/// Binds the managers overview: the chest button with its price, the recruited count and the two sections sorted
/// by rarity, level and name. The button can be tapped exactly while the chest can be paid; a tap on it otherwise
/// says what is missing.
/// </summary>
public sealed class ManagersOverviewController : AbstractDisposableFeature
{
    private readonly IManagersOverviewModifier _overview;
    private readonly ICurrencyCollectionProvider _currencies;
    private readonly IManagerCollectionProvider _managers;
    private readonly IFeedbackBannerModifier _banner;
    private readonly LargeManagerItemController.Factory _cards;
    private ManagersOverviewView? _view;
    private Dictionary<ManagerId, LargeManagerItemView>? _cardsById;

    public ManagersOverviewController(IManagersOverviewModifier overview, ICurrencyCollectionProvider currencies, IManagerCollectionProvider managers,
        IFeedbackBannerModifier banner, LargeManagerItemController.Factory cards)
    {
        _overview = overview;
        _currencies = currencies;
        _managers = managers;
        _banner = banner;
        _cards = cards;
    }

    public void SetView(ManagersOverviewView view)
    {
        // Must come before the subscriptions: reactive properties emit their current value on
        // subscribing, so RefreshCards already runs inside this method and reads the field.
        _view = view;
        foreach (var card in view.ManagerItemViews) card.Inject(_cards.Create());
        var points = _currencies.Modifiers[CurrencyType.ManagerPoints];
        var gems = _currencies.Modifiers[CurrencyType.Gems];

        view.PurchaseManagerButton.OnButtonClicked().Subscribe(_ => _overview.PurchaseManager()).AddTo(Disposer);
        // The currency is read at the moment of the tap, so the banner names the one the chest
        // costs then, not the one at binding.
        view.PurchaseManagerButton.OnInactiveButtonClicked()
            .Subscribe(_ => _banner.ShowBanner(LocalizationService.NotEnoughCurrency(_overview.CurrencyType.CurrentValue))).AddTo(Disposer);
        // The gem amount is combined only as a trigger, and its value is discarded. Both costs are
        // read when the text is built and are not observed themselves, so a changed cost appears
        // with the next change of points, currency or gems. Any currency other than ManagerPoints
        // takes the gem branch.
        points.Amount.CombineLatest(_overview.CurrencyType, gems.Amount, (held, currency, _) => (held, currency)).Subscribe(state =>
            view.PurchaseManagersButtonText = state.currency == CurrencyType.ManagerPoints
                ? LocalizationService.ManagerPointsXOutOfY(state.held, _overview.ManagerPointsCost)
                : LocalizationService.GemAmountWithIcon(_overview.GemsCost)).AddTo(Disposer);
        _overview.CanPurchase.Subscribe(can => view.PurchaseManagerButton.Interactable = can).AddTo(Disposer);
        Observable.Merge(_managers.All.SelectMany(m => new[] { m.GameItem.Level.AsUnitObservable(), m.GameItem.IsUnlocked.AsUnitObservable() }))
            .Subscribe(_ => RefreshCards()).AddTo(Disposer);
        // The dot depends on holding any points at all, not on affording the chest: one point
        // lights it even if the cost is higher.
        points.Amount.Subscribe(held => view.ShowNotificationDot(held > 0)).AddTo(Disposer);

        view.RecruitedManagersText = LocalizationService.RecruitedManagers();
        view.NotYetHiredText = LocalizationService.NotYetHired();
        view.RecruitMoreManagersText = LocalizationService.RecruitMoreManagers();
        view.UnlockDescriptionText = LocalizationService.BuildChainsToEarnManagers();
        RefreshCards();
    }

    /// <summary>Executives first, then the higher levels, then by name.</summary>
    public static IEnumerable<IManagerFacade> SortForOverview(IEnumerable<IManagerFacade> managers) =>
        managers.OrderByDescending(m => m.Rarity).ThenByDescending(m => m.GameItem.Level.CurrentValue)
            .ThenBy(m => m.ManagerId.ToString(), StringComparer.Ordinal);

    private void RefreshCards()
    {
        var view = _view!;
        // Built on the first refresh and reused. Each manager in the collection needs a card with
        // its id, or the lookup below throws.
        _cardsById ??= view.ManagerItemViews.ToDictionary(card => card.ManagerId);
        var recruited = _managers.All.Count(m => m.GameItem.IsUnlocked.CurrentValue);
        view.AmountRecruitedManagersText = LocalizationService.XOutOfY(recruited, _managers.All.Count);
        // The sorted order matters because the view's grid gives out its cells by the order of the
        // children.
        foreach (var manager in SortForOverview(_managers.All)) _cardsById[manager.ManagerId].SetItemParent(manager.GameItem.IsUnlocked.CurrentValue);
        // Comes last because this call also arranges the sections, which has to see the cards in
        // their new parents. The hint shows only at zero recruited managers.
        view.ShowUnlockManagers(recruited < 1);
    }
}
