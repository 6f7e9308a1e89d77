using Brasserio.Features.Buttons;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.ResourcesHud;

/// <summary>
/// Shows the customer-points counter while its rule says so; its info button, which explains the points, only
/// over the boost catalogue, where they are spent.
/// </summary>
public sealed class CustomerPointsHudController(IOpenPanelService openPanels, IPanelManagementService panels, ICustomerPointsHudProvider counter)
    : AbstractDisposableFeature, IInjectableViewController<CustomerPointsHudView>
{
    private static readonly Type[] CataloguePanel = [typeof(ComponentBoostUpgradePanelView)];

    public void SetView(CustomerPointsHudView view)
    {
        view.InfoButton.OnButtonClicked().Subscribe(_ => openPanels.OpenPanel<ComponentBoostUpgradeInfoPanelView>()).AddTo(Disposer);
        panels.OnPanelOpened.Merge(panels.OnPanelClosed).Subscribe(_ =>
        {
            var inCatalogue = panels.IsPanelOpen(CataloguePanel);
            view.ShowInfoButton = inCatalogue;
            view.InfoButton.Interactable = inCatalogue;
        }).AddTo(Disposer);
        counter.IsVisible.Subscribe(view, static (visible, v) => v.ShowCustomerPoints = visible).AddTo(Disposer);
    }
}
