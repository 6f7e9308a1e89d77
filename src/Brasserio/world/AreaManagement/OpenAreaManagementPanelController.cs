using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.AreaManagement;

/// <summary>Binds an area's entry to its button in the world: a tap opens the area's panel, and the button shows only while the area is bought.</summary>
public sealed class OpenAreaManagementPanelController : AbstractDisposableFeature
{
    private readonly IOpenAreaManagementPanelModifier _openAreaManagementPanelModifier;

    private OpenAreaManagementPanelController(OpenAreaManagementPanelView view, IOpenAreaManagementPanelModifier entry, IDisposer disposer)
    {
        _openAreaManagementPanelModifier = entry;
        Inject(disposer);
        view.OpenButton.OnButtonClicked().Subscribe(this, static (_, c) => c._openAreaManagementPanelModifier.OpenManagementPanel()).AddTo(Disposer);
        entry.IsUnlocked.Subscribe(view, static (unlocked, v) => v.Show(unlocked)).AddTo(Disposer);
    }

    public sealed class Factory(IDisposer disposer)
    {
        public OpenAreaManagementPanelController Create(OpenAreaManagementPanelView view, IOpenAreaManagementPanelModifier entry) => new(view, entry, disposer);
    }
}
