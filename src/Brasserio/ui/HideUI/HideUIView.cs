using Brasserio.Engine.Ui;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.HideUI;

/// <summary>Switches one interface layer off while the interface is hidden; the layer's own contents are left alone.</summary>
public sealed class HideUIView(UiCanvas canvas)
{
    public void Inject(IHideUIProvider provider, IDisposer disposer) =>
        provider.IsUIHidden.Subscribe(hidden => canvas.Active = !hidden).AddTo(disposer);
}
