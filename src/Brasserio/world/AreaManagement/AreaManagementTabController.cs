/*
 * Keeps one tab header in step with the tab selection and the panel model. A tap only writes the
 * tab to the selection model; the header restyles itself when that model reports the change, so
 * headers need not know of each other. Whether the header shows at all follows the panel's area or
 * its staff flag. SetView does the wiring, and its subscriptions end with the Disposer.
 */
using Brasserio.Features.TweenAnimations.Config;
using Brasserio.Features.TweenAnimations;
using Brasserio.Engine.Tweens;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.AreaManagement;

/// <summary>
/// One tab header: selects its tab, looks selected or not, and is shown only for the areas that have what the
/// tab manages (staff for the staff tab, a manager's place for the managers tab).
/// </summary>
public sealed class AreaManagementTabController : AbstractDisposableFeature, IInjectableViewController<AreaManagementTabView>
{
    private readonly IAreaManagementTabSelectionModifier _modifier;
    private readonly IAreaManagementPanelProvider _areaManagementPanel;
    private readonly AreaManagementTabsConfig _config;
    private readonly TweenEngine _tweens;
    private readonly TabBounceConfig _bounce;
    private AreaManagementTabView? _view;

    public AreaManagementTabController(IAreaManagementTabSelectionModifier modifier, IAreaManagementPanelProvider areaManagementPanel, AreaManagementTabsConfig config,
        TweenEngine tweens, TabBounceConfig bounce)
    {
        _tweens = tweens;
        _bounce = bounce;
        _modifier = modifier;
        _areaManagementPanel = areaManagementPanel;
        _config = config;
    }

    public void SetView(AreaManagementTabView view)
    {
        // Stored before the subscriptions, because UpdateTabVisuals reads the field without a null
        // check and a selection reported while subscribing reaches it at once.
        _view = view;
        view.TabButton.OnButtonClicked().Subscribe(_ => _modifier.SelectCategory(view.TabType)).AddTo(Disposer);
        _ = new TabBounceView(view.TabButton, view.TabButton, _tweens, _bounce, Disposer);
        _modifier.SelectedCategory.Subscribe(selected => UpdateTabVisuals(selected == view.TabType)).AddTo(Disposer);
        view.TabTitleText = LocalizationService.AreaManagementTabTitle(view.TabType);
        // A tab type without a case, such as Upgrades, keeps its header shown for each area, since
        // nothing here touches its ShowTab.
        switch (view.TabType)
        {
            case AreaManagementTabType.Managers:
                _areaManagementPanel.AreaType.Subscribe(area => view.ShowTab = area.IsAssignable()).AddTo(Disposer);
                break;
            case AreaManagementTabType.Staff:
                _areaManagementPanel.HasStaff.Subscribe(hasStaff => view.ShowTab = hasStaff).AddTo(Disposer);
                break;
        }
    }

    /// <summary>
    /// Going from Upgrades to Staff runs this with false in the Upgrades controller and true in the
    /// Staff one, which closes one page and opens the other.
    /// </summary>
    private void UpdateTabVisuals(bool isSelected)
    {
        var view = _view!;
        view.TabBackgroundSprite = _config.GetTabSprite(isSelected);
        view.ShowTabIconImage = !isSelected;
        view.ShowTitleText = isSelected;
        view.ShowItem = isSelected;
    }
}
