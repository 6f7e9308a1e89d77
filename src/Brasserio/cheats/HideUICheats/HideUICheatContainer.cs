using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.HideUI;
using Brasserio.Features.Profiling;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.HideUICheats;

/// <summary>A clean picture of the game, for screenshots and videos: the whole interface, or only the frame-rate line, off and on.</summary>
[Category("Hide UI")]
public sealed class HideUICheatContainer(IHideUICheatModifier hideUI, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    [Sort(0), DisplayName("ToggleUI")]
    public void ToggleUI() => hideUI.Toggle();

    [Sort(1), DisplayName("Show FPS Counter")]
    public void ToggleFpsCounter() => FpsProfilerView.IsEnabled = !FpsProfilerView.IsEnabled;
}
