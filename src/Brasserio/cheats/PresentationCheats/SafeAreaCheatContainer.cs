using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.Panels;
using Brasserio.Features.SafeArea;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.SafeArea;

namespace Brasserio.Features.PresentationCheats;

/// <summary>
/// A notch on any screen: test heights for the top and bottom strips, kept for the whole run until reset, and the
/// safe-area panel to see them.
/// </summary>
[Category("Safe Area")]
public sealed class SafeAreaCheatContainer(IOpenPanelService panels, IDisposer disposer) : AbstractCheatContainer(disposer)
{
    public void TriggerPopUp() => panels.OpenPanel<SafeAreaPanelView>();

    public double CurrentTopSafeArea
    {
        get => SafeAreaHelper.TopSafeAreaHeight;
        set
        {
            SafeAreaHelper.TestSafeAreaTop = (float)value;
            SafeAreaHelper.TestSafeAreaEnabled = true;
        }
    }

    public double CurrentBottomSafeArea
    {
        get => SafeAreaHelper.BottomSafeAreaHeight;
        set
        {
            SafeAreaHelper.TestSafeAreaBottom = (float)value;
            SafeAreaHelper.TestSafeAreaEnabled = true;
        }
    }

    /// <summary>The device's safe area again; the test heights stay for the next setting.</summary>
    public void ResetSafeArea() => SafeAreaHelper.ResetTestSafeArea();
}
