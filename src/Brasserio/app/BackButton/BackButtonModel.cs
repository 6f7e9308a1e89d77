using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Services.BackButton;

/// <summary>What the back key does when no screen has claimed it: it closes the top-most panel.</summary>
public sealed class BackButtonModel : AbstractDisposableFeature
{
    public BackButtonModel(IPanelManagementService panelManagementService, IBackButtonService? backButtonService = null)
    {
        backButtonService?.OnBackButtonPressed.Subscribe(_ =>
        {
            if (panelManagementService.IsAnyPanelOpen.CurrentValue) panelManagementService.CloseTopMostPanel(instantly: false);
        }).AddTo(Disposer);
    }
}
