/*
 * Feeds a booted game whole frames of input at 0.2 seconds each and checks that nothing in them is
 * lost or reordered. Frame collects the events in an InputFrameBuilder, hands the result to the
 * game and steps the slow pump once; TapInOneFrame builds a press and a release on top of it. The
 * tests then look at the panels or the text box the input should have reached.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Scenes;
using Brasserio.Engine.Ui;
using Brasserio.Features.Helpshift.Panels;
using Brasserio.Features.Panels;
using Brasserio.Features.Settings;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Hud;

namespace Brasserio.Tests.Engine.Input;

/// <summary>
/// A busy machine runs the game at 5 frames a second: a tap, a key tap and a burst of typing then fall within one
/// frame, and the host hands them over as that frame's events, in order.
/// </summary>
public sealed class InputAtALowFrameRateTests : IDisposable
{
    private readonly BootedGame _boot = HudTests.InGame();
    private readonly ManualFramePump _slow;
    private readonly InputFrameBuilder _input = new();

    public InputAtALowFrameRateTests() => _slow = new ManualFramePump(_boot.Game, _boot.Clock, frameSeconds: 0.2);

    public void Dispose() => _boot.Dispose();

    private IPanelManagementService Panels => _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<IPanelManagementService>();

    // One frame's worth of input, then the frame.
    private void Frame(Action<InputFrameBuilder> events, Vector2 pointer = default)
    {
        // Begin starts a new frame before the events are added, and Build closes it. The primary
        // button is given as up because each press here is released within its own frame.
        _input.Begin();
        events(_input);
        _boot.Game.FeedInput(_input.Build(pointer, primaryDown: false));
        _slow.Step();
    }

    private void TapInOneFrame(UiNode node)
    {
        // Lays the tree out first, so that the centre is taken from the node's present place.
        _boot.Game.Ui.Root.Layout();
        var at = node.ScreenRect.Center;
        Frame(f =>
        {
            f.Press(at);
            f.Release(at);
        }, at);
        // Five more frames are one second of game time, for what the tap set off to play out.
        _slow.Step(5);
    }

    [Fact]
    public void A_press_and_its_release_in_one_frame_click_the_button()
    {
        TapInOneFrame(HudTests.Hud(_boot).SettingsButton);

        Assert.True(HudTests.GameScope(_boot).Resolve<SettingsPanelView>().Visible);
    }

    [Fact]
    public void Twenty_characters_typed_in_one_frame_reach_the_text_box_in_order()
    {
        HudTests.GameScope(_boot).Resolve<SupportConversationPanelController>().Open();
        _slow.Step(5);
        var box = HudTests.GameScope(_boot).Resolve<SupportConversationPanelView>().TextBox;
        TapInOneFrame(box);

        // The doubled letters and signs would show a repeated character being swallowed. Backspace
        // then removes the "?" and "!" takes its place, which fails if keys and characters are not
        // kept in one order.
        const string typed = "Ann--Marie!! x, hi ?";
        Frame(f =>
        {
            foreach (var c in typed) f.Character(c);
            f.Key(InputKey.Backspace);
            f.Character('!');
        });

        Assert.Equal(typed[..^1] + "!", box.Text);
    }

    [Fact]
    public void An_escape_pressed_and_released_in_one_frame_closes_the_top_panel()
    {
        TapInOneFrame(HudTests.Hud(_boot).SettingsButton);
        Assert.True(Panels.IsAnyPanelOpen.CurrentValue);

        // Key adds the whole key tap as a single call, so no frame shows the key as held.
        Frame(f => f.Key(InputKey.Escape));
        _slow.Step(5);

        Assert.False(Panels.IsAnyPanelOpen.CurrentValue);
    }
}
