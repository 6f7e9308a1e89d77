/*
 * Keeps the building's lock in step with the boost unlock and routes taps accordingly: to the
 * catalogue when open, to a banner naming the restaurant still needed when locked. SetView stores
 * the view before subscribing, because the unlock value is delivered during the subscription and
 * its handler uses the view at once. The subscriptions last until the Disposer ends them.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeedbackBanner;
using Brasserio.Features.Panels;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>The boost catalogue's building: locked until any boost category opens, and then the way to the catalogue.</summary>
public sealed class ComponentUpgradesWorldMapBuildingController : AbstractDisposableFeature, IInjectableViewController<ComponentUpgradesWorldMapBuildingView>
{
    private readonly IFeedbackBannerModifier _banner;
    private readonly IOpenPanelService _panels;
    private readonly IWorldMapModifier _worldMap;
    private readonly WorldMapBuildingConfig _config;
    private readonly IFeatureUnlockProvider _anyUnlock;
    private readonly IComponentBoostUnlockProvider _firstCategory;
    private ComponentUpgradesWorldMapBuildingView _view = null!;

    public ComponentUpgradesWorldMapBuildingController(IFeedbackBannerModifier banner, IOpenPanelService panels, IWorldMapModifier worldMap, WorldMapBuildingConfig config,
        IFeatureUnlockCollectionProvider unlocks)
    {
        _banner = banner;
        _panels = panels;
        _worldMap = worldMap;
        _config = config;
        _anyUnlock = unlocks[FeatureId.ComponentBoosts];
        // The cast is needed for RequiredRestaurantId, which is read through this interface. An
        // entry of another type would throw here, when the controller is constructed.
        _firstCategory = (IComponentBoostUnlockProvider)unlocks[FeatureId.ComponentBoosts, 1];
    }

    public void SetView(ComponentUpgradesWorldMapBuildingView view)
    {
        _view = view;
        view.BannerText = LocalizationService.Catalog();
        // Emits the current value right away, so the building gets its locked or open look here
        // and not only at the next change.
        _anyUnlock.IsUnlocked.Subscribe(this, static (unlocked, c) => c.OnIsAnyUnlockedChanged(unlocked)).AddTo(Disposer);
        view.OpenButton.OnButtonClicked().Subscribe(this, static (_, c) =>
        {
            c._worldMap.FocusOn(MapLocation.ComponentBoosts);
            c._panels.OpenPanel<ComponentBoostUpgradePanelView>();
        }).AddTo(Disposer);
        // The requirement comes from entry 1 alone, while the lock follows the general entry. The
        // text is built once, when the view is set.
        var required = LocalizationService.UnlockRestaurantToUnlockFeature(_firstCategory.RequiredRestaurantId);
        view.OpenButton.OnInactiveButtonClicked().Subscribe((_banner, required), static (_, s) => s._banner.ShowBanner(s.required)).AddTo(Disposer);
    }

    /// <summary>
    /// Button and look change together, so a building that looks locked also sends its taps to the
    /// banner.
    /// </summary>
    public void OnIsAnyUnlockedChanged(bool isUnlocked)
    {
        _view.OpenButton.Interactable = isUnlocked;
        _view.ShowLocked(!isUnlocked, _config);
    }
}
