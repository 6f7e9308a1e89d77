using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.Panels;
using Brasserio.Packages.Disposers;
using Brasserio.Services.LocalAdPlayer;

namespace Brasserio.Features.AdCheats;

/// <summary>The ad SDK's own debug page: on the desktop, the local ad player's.</summary>
[Category("AppLovin")]
public sealed class AppLovinCheatContainer(IDisposer disposer, IOpenPanelService panels) : AbstractCheatContainer(disposer)
{
    [Sort(10), DisplayName("Show Mediation Debugger")]
    public void ShowMediationDebugger() => panels.OpenPanel<LocalAdDebugPanelView>();
}
