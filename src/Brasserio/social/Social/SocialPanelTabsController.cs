/*
 * Ties one hub tab to the selection shared by the tabs. A tap only asks the selection to change;
 * the tab's looks follow from the selection's own signal, so they also update when the hub is
 * opened at a tab in code.
 */
using Brasserio.Features.FeedbackBanner;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Social;

/// <summary>One hub tab: selects its tab when tapped (or says the tab is coming soon while it cannot be) and looks selected or not.</summary>
public sealed class SocialPanelTabsController(ISocialPanelTabsSelectionModifier tabs, SocialTabsConfig config, IFeedbackBannerModifier banner)
    : AbstractDisposableFeature, IInjectableViewController<SocialPanelTabsView>
{
    /// <summary>
    /// Called at the end of the view's constructor, because the last subscription here styles the
    /// view's nodes immediately.
    /// </summary>
    public void SetView(SocialPanelTabsView view)
    {
        view.TitleText = LocalizationService.SocialPanelTabTitle(view.TabType);
        view.SelectButton.OnButtonClicked().Subscribe(_ => tabs.SelectCategory(view.TabType)).AddTo(Disposer);
        view.SelectButton.OnInactiveButtonClicked().Subscribe(_ => banner.ShowBanner(LocalizationService.ComingSoon())).AddTo(Disposer);
        // Going from Customization to Friends, the first tab's controller applies false and the
        // second's true.
        tabs.SelectedCategory.Subscribe(selected => Apply(view, selected == view.TabType)).AddTo(Disposer);
    }

    private void Apply(SocialPanelTabsView view, bool isSelected)
    {
        view.ShowTitle = isSelected;
        view.IconSprite = config.GetTabSprite(view.TabType, isSelected);
        var colors = config.GetTabColorSetting(isSelected);
        view.FrameColor = colors.FrameColor;
        view.BackgroundColors = (colors.LeftGradientColor, colors.RightGradientColor);
        view.ShowItems(isSelected);
        // Only a selected tab is moved; a deselected one keeps its place among its siblings.
        view.DrawOverNeighbours(isSelected);
    }
}
