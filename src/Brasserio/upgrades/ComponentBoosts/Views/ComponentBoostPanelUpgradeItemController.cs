/*
 * Binds one catalogue item view to the boost and delivery that share its id. SetView writes the
 * fixed texts once, then subscribes to shared selection, level and delivery state; current values
 * arrive on subscribing, so the view is filled before SetView returns. Clicks only change the
 * selection, and the colours follow from that.
 */
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Localization;
using R3;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>One catalogue item: selects its boost, shows the selection's colours, the recommended label, its level and its truck.</summary>
public sealed class ComponentBoostPanelUpgradeItemController(IComponentBoostCollectionProvider boosts, IComponentBoostUpgradeCollectionProvider upgrades,
    IComponentBoostSelectionModifier selection, ComponentBoostUpgradePanelItemsConfig config)
    : AbstractDisposableFeature, IInjectableViewController<ComponentBoostUpgradePanelItemView>
{
    public void SetView(ComponentBoostUpgradePanelItemView view)
    {
        var id = view.ComponentBoostId;
        var boost = boosts[id];
        var upgrade = upgrades[id];
        view.RecommendedText = LocalizationService.Recommended();
        view.TitleText = LocalizationService.ComponentBoostIdName(id);
        view.SelectButton.OnButtonClicked().Subscribe(_ => selection.SelectId(id)).AddTo(Disposer);
        // Runs in each item on every selection change, which is how the item losing the selection
        // gets its plain colours back.
        selection.SelectedId.Subscribe(selected =>
        {
            var look = config.GetItemSetting(selected == id);
            view.BackgroundColor = look.BackgroundColor;
            view.TruckImageColor = look.TruckIconColor;
            view.BarImageColor = look.BarColor;
        }).AddTo(Disposer);
        // Two conditions are needed: the label goes when everything is maxed, even if the
        // recommended id still names this boost.
        selection.HasAllMaxed.CombineLatest(selection.RecommendedId, (allMaxed, recommended) => !allMaxed && recommended == id)
            .Subscribe(show => view.ShowRecommended = show).AddTo(Disposer);
        // An amount of 2 marks images 0 and 1 as reached and the rest as not.
        boost.Amount.Subscribe(amount => ComponentBoostLevelImages.Show(view.LevelImages, amount, config)).AddTo(Disposer);
        upgrade.IsUpgrading.Subscribe(upgrading => view.ShowTruck = upgrading).AddTo(Disposer);
    }
}
