/*
 * Checks how a 1080 × 1920 canvas is refitted to the screen and how its content is inset from a
 * notch. CanvasScaleFixer changes the canvas's reference height, and SafeAreaUIFixer also moves
 * the content's edges. Most tests build a root with Canvas, attach a fixer to it, alter a
 * HeadlessScreenInfo and call root.Update, which is when the fixer reacts. The assertions then
 * read ReferenceResolution or the content's LayoutRect. The test override in SafeAreaHelper is
 * static, so it outlives a single test unless it is reset.
 */
using System.Numerics;
using Brasserio.Engine.Screen;
using Brasserio.Engine.Ui;
using Brasserio.Packages.SafeArea;

namespace Brasserio.Tests.Core.SafeArea;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters because the
/// SafeAreaHelper override is shared static state.
/// </summary>
[Collection(SafeAreaCollection.Name)]
public sealed class SafeAreaUIFixerTests : SafeAreaTestBase
{
    /// <summary>
    /// The factor is the screen's height-to-width ratio over that of the reference. For 1080 × 2340
    /// it is 2.1667 / 1.7778 = 1.21875, and 1920 × 1.21875 = 2340. For 1536 × 2048 it would be
    /// 0.75, but it never shrinks the canvas below 1920.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 2340f)] // a tall phone gets a canvas of its own height
    [InlineData(1080, 1920, 1920f)] // exactly 9:16
    [InlineData(1536, 2048, 1920f)] // a tablet is wider: the factor stays 1
    public void A_taller_screen_gets_a_taller_canvas(int width, int height, float expectedReferenceHeight)
    {
        var root = Canvas(width, height);
        var fixer = new CanvasScaleFixer(root, new HeadlessScreenInfo(width, height));

        Assert.Equal(1080f, root.ReferenceResolution!.Value.X);
        Assert.Equal(expectedReferenceHeight, root.ReferenceResolution.Value.Y, 0.5f);
        // The size from before the fit stays readable, even though the root's own value has been
        // overwritten.
        Assert.Equal(new Vector2(1080, 1920), fixer.OriginalReferenceResolution);
    }

    [Fact]
    public void The_canvas_follows_the_window_frame_by_frame_and_ignores_tiny_changes()
    {
        var screen = new HeadlessScreenInfo(1080, 1920);
        var root = Canvas(1080, 1920);
        _ = new CanvasScaleFixer(root, screen);

        screen.Resize(1080, 1930); // factor 1.0052: under the threshold
        root.Update(0.016);
        // Compared without a tolerance, because below the threshold the height must not be
        // rewritten at all; a refit would give 1930.
        Assert.Equal(1920f, root.ReferenceResolution!.Value.Y);

        screen.Resize(1080, 2340);
        root.Update(0.016);
        Assert.Equal(2340f, root.ReferenceResolution!.Value.Y, 0.5f);

        // Going back to 1920 shows that each fit is measured from the original reference and not
        // from the 2340 left by the previous one.
        screen.Resize(1080, 1920);
        root.Update(0.016);
        Assert.Equal(1920f, root.ReferenceResolution!.Value.Y, 0.5f);
    }

    [Fact]
    public void A_minimised_window_leaves_the_canvas_as_it_was()
    {
        var screen = new HeadlessScreenInfo(1080, 2340);
        var root = Canvas(1080, 2340);
        var fixer = new SafeAreaUIFixer(root, Content(root), screen);
        fixer.Apply();

        // A minimised window reports 0 × 0, which has no usable ratio, so the last good fit has to
        // survive the second Apply.
        screen.Resize(0, 0);
        fixer.Apply();
        Assert.Equal(2340f, root.ReferenceResolution!.Value.Y, 0.5f);
    }

    [Fact]
    public void Without_a_canvas_scaler_the_fixers_fail_naming_the_object()
    {
        // Two ways to lack a scaler: a plain node that is no canvas, and a root whose
        // ReferenceResolution was never set. Both must fail in the constructor and not later
        // during an update.
        var loose = new UiNode("HudCanvas");
        var unscaled = new UiRoot(1080, 1920);

        var error = Assert.Throws<NullReferenceException>(() => new SafeAreaUIFixer(loose, new UiNode(), new HeadlessScreenInfo()));
        Assert.EndsWith("HudCanvas", error.Message);
        Assert.Contains("canvas scaler", error.Message);
        Assert.Throws<NullReferenceException>(() => new CanvasScaleFixer(unscaled, new HeadlessScreenInfo()));
    }

    [Theory]
    [InlineData(132f, 0f, 132f)]
    [InlineData(132f, 32f, 100f)]
    [InlineData(132f, 200f, 0f)] // the layout already leaves more than the notch free
    public void The_content_top_moves_down_by_the_notch_less_what_the_layout_covers(float notch, float covered, float expectedInset)
    {
        // At 1080 × 2340 one canvas unit is one pixel, so the insets can be read directly: 132 −
        // 32 = 100, while 132 − 200 stops at 0 and does not push the content upwards.
        var screen = new HeadlessScreenInfo(1080, 2340);
        screen.SetInsets(top: notch, bottom: 0);
        var root = Canvas(1080, 2340); // fitted to a reference height of 2340
        var content = Content(root);
        _ = new SafeAreaUIFixer(root, content, screen, topOffsetAdjust: covered);

        root.Update(0.016);

        Assert.Equal(expectedInset, content.LayoutRect.Y, 0.01f);
        Assert.Equal(2340f, content.LayoutRect.Bottom, 0.01f);
    }

    [Fact]
    public void The_bottom_is_inset_in_canvas_units_and_only_the_edges_asked_for_move()
    {
        var screen = new HeadlessScreenInfo(540, 1170);
        screen.SetInsets(top: 66, bottom: 34);
        var root = Canvas(540, 1170);
        var content = Content(root);
        // The screen has a top inset of 66 as well, so a top edge still at 0 proves that
        // adjustTop: false is respected.
        _ = new SafeAreaUIFixer(root, content, screen, adjustTop: false, adjustBottom: true);

        root.Update(0.016);

        // The canvas is 1080 × 2340 units on a 540 × 1170 screen: two units a pixel.
        Assert.Equal(0f, content.LayoutRect.Y, 0.01f);
        // 34 pixels × 2 units a pixel = 68 units, taken off the bottom edge only.
        Assert.Equal(2340f - 68f, content.LayoutRect.Bottom, 0.05f);
    }

    [Fact]
    public void The_cheat_override_insets_a_screen_without_a_notch()
    {
        var screen = new HeadlessScreenInfo(1080, 1920);
        var root = Canvas(1080, 1920);
        var content = Content(root);
        _ = new SafeAreaUIFixer(root, content, screen);
        root.Update(0.016);
        Assert.Equal(0f, content.LayoutRect.Y);

        // The override is switched on after the fixer was built, so the fixer has to read it again
        // on each update instead of keeping the insets it first saw.
        SafeAreaHelper.TestSafeAreaTop = 120;
        SafeAreaHelper.TestSafeAreaEnabled = true;
        root.Update(0.016);
        Assert.Equal(120f, content.LayoutRect.Y, 0.01f);

        SafeAreaHelper.ResetTestSafeArea();
        root.Update(0.016);
        Assert.Equal(0f, content.LayoutRect.Y, 0.01f);
    }

    [Fact]
    public void A_window_resized_with_the_same_notch_in_pixels_refits_the_inset_to_the_new_units()
    {
        var screen = new HeadlessScreenInfo(540, 1170);
        screen.SetInsets(top: 66, bottom: 0);
        var root = Canvas(540, 1170);
        var content = Content(root);
        _ = new SafeAreaUIFixer(root, content, screen);
        root.Update(0.016);
        // 66 pixels × (2340 / 1170) = 132 units.
        Assert.Equal(132f, content.LayoutRect.Y, 0.05f);

        // Same shape, twice the pixels: the notch is still 66 pixels, now 66 canvas units.
        screen.Resize(1080, 2340);
        // The pixel inset is the same as before, so a fixer that only watched for changed insets
        // would keep the outdated 132.
        screen.SetInsets(top: 66, bottom: 0);
        root.Update(0.016);
        Assert.Equal(66f, content.LayoutRect.Y, 0.05f);
    }

    /// <summary>
    /// Starts each test from the unfitted 1080 × 1920 reference. With the match at 1, units per
    /// pixel follow the height: 2340 / 1170 = 2.
    /// </summary>
    private static UiRoot Canvas(int width, int height) =>
        new(width, height) { ReferenceResolution = new Vector2(1080, 1920), MatchWidthOrHeight = 1f };

    /// <summary>
    /// Stretching makes the content fill the canvas, so LayoutRect.Y equals the top inset and
    /// Bottom equals the canvas height less the bottom inset.
    /// </summary>
    private static UiNode Content(UiRoot root)
    {
        var content = root.Add(new UiNode("SafeContent"));
        content.Stretch();
        return content;
    }
}
