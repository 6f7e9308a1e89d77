using Brasserio.Features.Managers.Config;
using Brasserio.Features.RestaurantChains;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Managers.Views;

/// <summary>One tab of the managers and chains panel. The chains tab can be chosen only while a chain season runs.</summary>
public sealed class ManagersOverviewTabController(IManagersOverviewTabSelectionModifier selection, IChainSeasonsCollectionProvider seasons,
    ManagersOverviewTabsConfig config) : AbstractDisposableFeature
{
    public void SetView(ManagersOverviewTabView view)
    {
        view.TitleText = LocalizationService.ManagersTabTitle(view.TabType);
        view.SelectButton.OnButtonClicked().Where(_ => CanSelect(view.TabType)).Subscribe(_ => selection.SelectCategory(view.TabType)).AddTo(Disposer);
        selection.SelectedCategory.Subscribe(selected =>
        {
            var isSelected = selected == view.TabType;
            var colours = config.GetTabColorSetting(isSelected);
            // The chosen tab is told by its colours; both keep their names, so the other one says where it leads.
            view.ShowTitle(true);
            view.TabIconSprite = config.GetTabSprite(view.TabType, isSelected);
            view.FrameColor = colours.FrameColor;
            view.SetBackgroundGradientColors(colours.LeftGradientColor, colours.RightGradientColor);
            view.ShowItemParent(isSelected);
        }).AddTo(Disposer);
    }

    private bool CanSelect(ManagersTabType tabType) => tabType == ManagersTabType.Managers || seasons.ScheduleModifier.IsRunning;

    public sealed class Factory(IManagersOverviewTabSelectionModifier selection, IChainSeasonsCollectionProvider seasons, ManagersOverviewTabsConfig config,
        IDisposer disposer)
    {
        public ManagersOverviewTabController Create()
        {
            var controller = new ManagersOverviewTabController(selection, seasons, config);
            controller.Inject(disposer);
            return controller;
        }
    }
}
