using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.DebugPanel;

/// <summary>Opens the debug options panel from the HUD's "Debug" button.</summary>
public sealed class DebugButtonHudController : AbstractDisposableFeature
{
    public DebugButtonHudController(DebugButtonHudView view, IOpenPanelService openPanelService) =>
        view.DebugButton.OnButtonClicked().Subscribe(_ => openPanelService.OpenPanel<DebugOptionsPanelView>()).AddTo(Disposer);
}
