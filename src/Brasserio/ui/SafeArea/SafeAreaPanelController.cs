/*
 * Hands the lazily created view to the base panel controller; it adds no set-up, since the view
 * fills itself in its constructor.
 */
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.SafeArea;

public sealed class SafeAreaPanelController(Lazy<SafeAreaPanelView> view, IPanelOpenStrategy panelOpenStrategy, IOpenPanelService openPanelService, IDisposer disposer)
    : PanelController<SafeAreaPanelView>(view, panelOpenStrategy, openPanelService, disposer)
{
    protected override void InitializeView() { }
}
