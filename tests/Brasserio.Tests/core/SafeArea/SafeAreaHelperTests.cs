/*
 * Checks how the helper derives edge insets from a screen, and how its static test override
 * changes them. The base class resets the override before and after each test, so a test can set
 * it without cleaning up.
 */
using Brasserio.Engine;
using Brasserio.Engine.Screen;
using Brasserio.Packages.SafeArea;

namespace Brasserio.Tests.Core.SafeArea;

[Collection(SafeAreaCollection.Name)]
public sealed class SafeAreaHelperTests : SafeAreaTestBase
{
    [Fact]
    public void The_insets_are_measured_from_each_screen_edge()
    {
        var screen = new HeadlessScreenInfo(1080, 2340);
        screen.SetInsets(top: 132, bottom: 60, left: 10, right: 20);

        Assert.Equal(new RectF(0, 0, 1080, 2340), SafeAreaHelper.ScreenRectOf(screen));
        Assert.Equal(132f, SafeAreaHelper.TopSafeAreaHeightOf(screen));
        Assert.Equal(60f, SafeAreaHelper.BottomSafeAreaHeightOf(screen));
        Assert.Equal(10f, SafeAreaHelper.LeftSafeAreaWidthOf(screen));
        Assert.Equal(20f, SafeAreaHelper.RightSafeAreaWidthOf(screen));
    }

    [Fact]
    public void The_override_replaces_top_and_bottom_even_without_a_cut_out_but_never_the_sides()
    {
        var screen = new HeadlessScreenInfo(1080, 1920);
        screen.SetInsets(top: 0, bottom: 0, left: 5, right: 0);
        // The heights take effect once the override is enabled. They win over real insets of 0,
        // giving 90 and 40, while the left side keeps its real 5.
        SafeAreaHelper.TestSafeAreaTop = 90;
        SafeAreaHelper.TestSafeAreaBottom = 40;
        SafeAreaHelper.TestSafeAreaEnabled = true;

        Assert.Equal(90f, SafeAreaHelper.TopSafeAreaHeightOf(screen));
        Assert.Equal(40f, SafeAreaHelper.BottomSafeAreaHeightOf(screen));
        Assert.Equal(5f, SafeAreaHelper.LeftSafeAreaWidthOf(screen));

        // After the reset the top inset is read from the screen again, which reports 0.
        SafeAreaHelper.ResetTestSafeArea();
        Assert.Equal(0f, SafeAreaHelper.TopSafeAreaHeightOf(screen));
    }
}
