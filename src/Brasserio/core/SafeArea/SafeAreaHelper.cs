using Brasserio.Engine;
using Brasserio.Engine.Screen;

namespace Brasserio.Packages.SafeArea;

/// <summary>
/// How far the screen's cut-outs reach into each edge, in screen pixels. The safe-area cheats can replace
/// the top and bottom heights to try a notch on a device without one.
/// </summary>
public static class SafeAreaHelper
{
    /// <summary>The screen asked; the host sets the real one at start-up.</summary>
    public static IScreenInfo Screen { get; set; } = new HeadlessScreenInfo();

    public static bool TestSafeAreaEnabled { get; set; }
    public static RectF TestSafeArea { get; set; }
    public static float TestSafeAreaTop { get; set; }
    public static float TestSafeAreaBottom { get; set; }

    public static RectF ScreenRect => ScreenRectOf(Screen);
    public static RectF SafeArea => Screen.SafeArea;
    public static float TopSafeAreaHeight => TopSafeAreaHeightOf(Screen);
    public static float BottomSafeAreaHeight => BottomSafeAreaHeightOf(Screen);
    public static float LeftSafeAreaWidth => LeftSafeAreaWidthOf(Screen);
    public static float RightSafeAreaWidth => RightSafeAreaWidthOf(Screen);

    public static RectF ScreenRectOf(IScreenInfo screen) => new(0, 0, screen.Width, screen.Height);

    public static float TopSafeAreaHeightOf(IScreenInfo screen) => TestSafeAreaEnabled ? TestSafeAreaTop : screen.SafeArea.Y;

    public static float BottomSafeAreaHeightOf(IScreenInfo screen) =>
        TestSafeAreaEnabled ? TestSafeAreaBottom : screen.Height - screen.SafeArea.Bottom;

    public static float LeftSafeAreaWidthOf(IScreenInfo screen) => screen.SafeArea.X;

    public static float RightSafeAreaWidthOf(IScreenInfo screen) => screen.Width - screen.SafeArea.Right;

    /// <summary>Switches the cheat override off again.</summary>
    public static void ResetTestSafeArea() => TestSafeAreaEnabled = false;
}
