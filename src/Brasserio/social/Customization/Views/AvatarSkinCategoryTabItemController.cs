/*
 * Ties one category tab to the shared selection. A click only asks the selection model for this
 * tab's category; the tab's look and content change when SelectedCategory reports back, so a
 * selection made elsewhere has the same effect as a click.
 */
using Brasserio.Features.Social;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.Customization.Views;

/// <summary>One category tab of the editor: its title, its look selected or not, and its content shown while selected.</summary>
public sealed class AvatarSkinCategoryTabItemController(IAvatarSkinCategoryTabSelectionModifier tabs, SocialTabsConfig config)
    : AbstractDisposableFeature, IInjectableViewController<AvatarSkinCategoryTabItemView>
{
    public void SetView(AvatarSkinCategoryTabItemView view)
    {
        view.TabText = LocalizationService.AvatarSkinCategoryTabTitle(view.TabType);
        // Every tab compares the selection with its own type, so the tab being left switches
        // itself off.
        tabs.SelectedCategory.Subscribe(selected =>
        {
            var isSelected = selected == view.TabType;
            view.TabSprite = config.GetTabSprite(isSelected);
            view.ShowItems(isSelected);
        }).AddTo(Disposer);
        view.SelectButton.OnButtonClicked().Subscribe(_ => tabs.SelectCategory(view.TabType)).AddTo(Disposer);
    }
}
