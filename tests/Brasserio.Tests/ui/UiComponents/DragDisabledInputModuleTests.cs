/*
 * Feeds the input module pointer frames and checks which control ends up selected and which button
 * events fire. Gesture sends the frames to the module, which works on the shared router; the
 * buttons write their events to _log in the order they happen. The rules covered are that a drag
 * loses its click, that the module's own object takes the selection after a tap or drag, that text
 * fields keep theirs, and that a visible debug panel suspends this in debug builds only.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cheats;
using Brasserio.Packages.UiComponents;

namespace Brasserio.Tests.Ui.UiComponents;

public sealed class DragDisabledInputModuleTests
{
    private readonly UiRoot _root = new(800, 600);
    private readonly InputRouter _router;
    private readonly List<string> _log = new();
    private readonly DebugPanel _debugPanel = new();
    private readonly UiButton _play;
    private readonly UiButton _shop;
    private readonly TextField _name;

    public DragDisabledInputModuleTests()
    {
        // With a threshold of 10 pixels, the move from x 10 to 40 is a drag and the one from 10 to
        // 12 still a tap.
        _router = new InputRouter(_root, dragThresholdPixels: 10);
        // Each button is 100 by 50, so (10, 10) is on play and (410, 10) on the text field, while
        // (300, 300) and (700, 500) are on no control.
        _play = Track(_root.Add(new UiButton("play")), 0);
        _shop = Track(_root.Add(new UiButton("shop")), 200);
        _name = Track(_root.Add(new TextField()), 400);
    }

    /// <summary>
    /// All modules share the one debug panel, so a test can show it after the module has been made.
    /// </summary>
    private DragDisabledInputModule Module(bool debugBuild = false) => new(_router, debugBuild, _debugPanel);

    private T Track<T>(T button, float x) where T : UiButton
    {
        button.Anchor = Anchors.TopLeft;
        button.Pivot = Pivots.TopLeft;
        button.Size = new(100, 50);
        button.Position = new(x, 0);
        // Cancelled releases are logged with different words, because a control told that its
        // press is over must not look like one that was released normally.
        button.PointerUp += e => _log.Add(e.Cancelled ? $"{button.Name} up (cancelled)" : $"{button.Name} up");
        button.PointerExit += _ => _log.Add($"{button.Name} exit");
        button.Clicked += () => _log.Add($"{button.Name} click");
        return button;
    }

    /// <summary>
    /// One tuple is one frame. Presses and releases follow from Down changing between frames, so a
    /// gesture can be split over several calls on the same module, with checks in between.
    /// </summary>
    private static void Gesture(DragDisabledInputModule module, params (float X, float Y, bool Down)[] frames)
    {
        foreach (var (x, y, down) in frames) module.Process(new InputFrame(new Vector2(x, y), down));
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_ends_without_its_click_and_takes_the_selection()
    {
        var module = Module();
        Gesture(module, (10, 10, false), (10, 10, true), (40, 10, true));
        Assert.True(module.IsDragging);
        Assert.Same(module.ModuleObject, module.SelectedObject);

        Gesture(module, (40, 10, false));
        Assert.DoesNotContain("play click", _log);
        Assert.False(module.IsDragging);
    }

    [Fact]
    public void A_tap_still_clicks_and_then_gives_up_the_selection()
    {
        var module = Module();
        Gesture(module, (10, 10, false), (10, 10, true));
        Assert.Same(_play, module.SelectedObject);

        Gesture(module, (12, 10, false));
        Assert.Contains("play click", _log);
        Assert.Same(module.ModuleObject, module.SelectedObject);
    }

    [Fact]
    public void A_text_field_keeps_its_focus_when_tapped_again()
    {
        var module = Module();
        module.SelectedObject = _name;
        // The extra frame after the release checks that the field does not lose its focus one
        // frame late.
        Gesture(module, (410, 10, true), (410, 10, false), (410, 10, false));
        Assert.Same(_name, module.SelectedObject);
    }

    [Fact]
    public void A_drag_tells_another_selected_control_that_its_press_is_over()
    {
        var module = Module();
        // Puts the pointer on empty space first, so the shop's later events cannot come from the
        // pointer moving over it.
        Gesture(module, (700, 500, false));
        module.SelectedObject = _shop;
        // A press on no control leaves the selection where it was.
        Gesture(module, (300, 300, true), (340, 300, true), (340, 300, false));

        // The whole log is compared: the exit comes before the cancelled release, no click
        // follows, and the other buttons hear nothing.
        Assert.Equal(new[] { "shop exit", "shop up (cancelled)" }, _log);
        Assert.Same(module.ModuleObject, module.SelectedObject);
    }

    [Fact]
    public void While_the_debug_panel_shows_in_a_debug_build_the_selection_is_left_alone()
    {
        var module = Module(debugBuild: true);
        _debugPanel.IsVisible = true;
        module.SelectedObject = _shop;
        // The same drag that takes the selection in the first test; here the shop stays selected
        // and gets no exit.
        Gesture(module, (10, 10, false), (10, 10, true), (40, 10, true), (40, 10, false));

        Assert.Same(_shop, module.SelectedObject);
        Assert.DoesNotContain("shop exit", _log);
        Assert.False(module.IsDragging);
    }

    [Fact]
    public void The_debug_panel_changes_nothing_in_a_release_build()
    {
        var module = Module(debugBuild: false);
        _debugPanel.IsVisible = true;
        Gesture(module, (10, 10, false), (10, 10, true), (40, 10, true));
        Assert.Same(module.ModuleObject, module.SelectedObject);
    }

    /// <summary>
    /// Behaves as a button like the others; ITextInputField is what marks it as a control that
    /// keeps its selection.
    /// </summary>
    private sealed class TextField() : UiButton("name"), ITextInputField;

    private sealed class DebugPanel : IDebugPanelVisibility
    {
        public bool IsVisible { get; set; }
    }
}
