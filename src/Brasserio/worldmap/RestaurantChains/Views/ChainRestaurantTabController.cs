/*
 * Binds one chain's tab to the chain's state and the shared selection: SetView fills the texts
 * once, then subscribes until the Disposer is disposed. A click only selects the chain; the
 * highlight comes back through SelectedCategory, so a selection made elsewhere shows the same way.
 */
using Brasserio.Features.RestaurantChains.Config;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>A chain's tab: its name and lock, and the choice of its chain.</summary>
public sealed class ChainRestaurantTabController(IChainRestaurantTabsModifier tabs, ChainRestaurantTabsConfig config, IRestaurantChainCollectionProvider chains)
    : AbstractDisposableFeature, IInjectableViewController<ChainRestaurantTabView>
{
    public void SetView(ChainRestaurantTabView view)
    {
        var chain = chains[view.Chain];
        view.LockedText = LocalizationService.ReachXStarsInRestaurantToUnlockMap(chain.RequiredStars, chain.RequiredRestaurantId);
        view.TabText = LocalizationService.RestaurantChainName(view.Chain);
        view.TabButton.OnButtonClicked().Subscribe((tabs, view.Chain), static (_, s) => s.tabs.SelectCategory(s.Chain)).AddTo(Disposer);
        tabs.SelectedCategory.Subscribe((view, config), static (selected, s) =>
        {
            // Each tab's controller compares the selection with its own chain, so choosing another
            // tab clears this one's sprite and pointer without the tabs knowing each other.
            var isSelected = selected == s.view.Chain;
            s.view.TabSprite = s.config.GetTabSprite(isSelected);
            s.view.ShowItems = isSelected;
        }).AddTo(Disposer);
        chain.IsUnlocked.Subscribe(view, static (unlocked, v) => v.ShowLocked = !unlocked).AddTo(Disposer);
    }
}
