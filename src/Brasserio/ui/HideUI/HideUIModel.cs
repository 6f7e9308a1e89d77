using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.HideUI;

/// <summary>Whether the interface is hidden; it lives for the whole run, so a restaurant switch keeps it.</summary>
public sealed class HideUIModel : AbstractDisposable, IHideUIProvider, IHideUICheatModifier
{
    private readonly ReactiveProperty<bool> _hideUI = new(false);

    public HideUIModel() => _hideUI.AddTo(Disposer);

    public ReadOnlyReactiveProperty<bool> IsUIHidden => _hideUI;

    public void Toggle() => _hideUI.Value = !_hideUI.Value;
}
