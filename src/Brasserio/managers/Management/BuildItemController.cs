/*
 * Connects one room to its row in the build list. The factory creates the view and the controller,
 * whose constructor places the view in the category, and then injects the disposer. Initialize
 * writes the fixed texts and subscribes to cost, purchase permission and built state, so the row
 * follows the room from then on. A click goes to the unlock modifier, and the built state comes
 * back through the room.
 */
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Management;

/// <summary>
/// Keeps one room's build item current, also while the panel is closed, and buys the room from its button, which is
/// enabled by the room's own "can buy".
/// </summary>
public sealed class BuildItemController : AbstractDisposableFeature
{
    private readonly IRoomProvider _room;
    private readonly IUnlockableFeatureModifier _unlock;
    private readonly BuildItemView _view;
    private readonly ICurrencyProvider _cash;
    private readonly BuildItemsConfig _config;
    private readonly IFeedbackBannerModifier _banner;
    private readonly IRestaurantCollectionProvider _restaurants;

    /// <summary>
    /// Private, so that instances come from the factory. Constructing one already adds the view to
    /// the category under the room's area type.
    /// </summary>
    private BuildItemController(ManagerPanelCategoryView category, IRoomProvider room, IUnlockableFeatureModifier unlock, BuildItemView view,
        ICurrencyProvider cash, BuildItemsConfig config, IFeedbackBannerModifier banner, IRestaurantCollectionProvider restaurants)
    {
        _room = room;
        _unlock = unlock;
        _view = view;
        _cash = cash;
        _config = config;
        _banner = banner;
        _restaurants = restaurants;
        category.AddBuildItem(room.AreaType, view);
    }

    public BuildItemView View => _view;

    /// <summary>
    /// Needs the disposer, so it belongs after Inject, and should run once: a second call would
    /// subscribe the button again, and one click would then call Unlock twice.
    /// </summary>
    public void Initialize()
    {
        var area = _room.AreaType;
        // Read once: the name and description stay those of the restaurant current at this moment.
        var restaurant = _restaurants.CurrentRestaurantId.CurrentValue;
        // No check is made here, because the button's Interactable follows CanUnlock below.
        _view.PurchaseButton.OnButtonClicked().Subscribe(_ => _unlock.Unlock()).AddTo(Disposer);
        // A click on the disabled button explains the refusal. Cost and cash are read inside the
        // handler, so the text fits the moment of the click and not that of the setup.
        _view.PurchaseButton.OnInactiveButtonClicked().Subscribe(_ => _banner.ShowBanner(PurchaseRefusal.Text(_cash.CanAfford(_room.Cost.CurrentValue)))).AddTo(Disposer);
        _view.Title = LocalizationService.AreaName(restaurant, area);
        // A room a tutorial gives costs nothing, and says so.
        _room.Cost.Subscribe(cost => _view.CostText = cost > 0 ? LocalizationService.MinifiedCashAmountWithIcon(cost) : LocalizationService.Free())
            .AddTo(Disposer);
        _view.UpgradeText = LocalizationService.Build();
        // The button is passed as state so that the lambda can be static and needs no closure.
        _unlock.CanUnlock.Subscribe(_view.PurchaseButton, static (canBuy, button) => button.Interactable = canBuy).AddTo(Disposer);
        _view.FlavourText = LocalizationService.AreaFlavourText(restaurant, area);
        _view.Icon = _config.GetAreaIconSprite(area);
        _view.RequiredPowerText = LocalizationService.NeedsPowerAmount(_room.RequiredPower);
        // Only hides the "coming soon" text; whether the button or the checkmark shows is left to
        // the IsUnlocked subscription that follows.
        _view.SetComingSoonVisualsVisible(false);
        _room.IsUnlocked.Subscribe(_view.SetMaxStateVisible).AddTo(Disposer);
    }

    /// <summary>Makes a room's item with a view of its own, in the category's list.</summary>
    public sealed class Factory(ICurrencyCollectionProvider currencies, BuildItemsConfig config,
        IFeedbackBannerModifier banner, IRestaurantCollectionProvider restaurants, IDisposer disposer)
    {
        public BuildItemController Create(ManagerPanelCategoryView category, IRoomProvider room, IUnlockableFeatureModifier unlock)
        {
            // Each call makes a new view, as wide as the category, so two calls for one room would
            // add two rows.
            var controller = new BuildItemController(category, room, unlock, new BuildItemView(category.Width), currencies.Item(CurrencyType.Cash),
                config, banner, restaurants);
            controller.Inject(disposer);
            return controller;
        }
    }
}
