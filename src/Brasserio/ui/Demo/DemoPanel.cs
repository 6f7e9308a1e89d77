using Brasserio.Features.Panels;

namespace Brasserio.Features.Demo;

/// <summary>The one call a scene needs to show the demo panel once its installer has run.</summary>
public static class DemoPanel
{
    public static void Open(IOpenPanelService openPanelService) => openPanelService.OpenPanel<DemoPanelView>();
}
