/*
 * Builds a fixed-size button with a label stretched over it; it holds no mode itself, so a
 * controller sets Text and IsShown from outside and listens for taps on ToggleButton.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Components.Views;

/// <summary>The toggle that cycles how many levels one purchase buys.</summary>
public sealed class UpgradeModeView : UiNode
{
    private readonly UiText _text;

    public UpgradeModeView() : base(nameof(UpgradeModeView))
    {
        Size = new(120f, Theme.ButtonHeight);
        ToggleButton = Add(new ReactiveButton("Toggle", UiSprite.Rounded(Theme.ButtonSecondary)));
        ToggleButton.Stretch();
        // The label is no raycast target, so a tap on the text goes to the button beneath it.
        _text = ToggleButton.Add(new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, RaycastTarget = false });
        _text.Stretch();
    }

    public ReactiveButton ToggleButton { get; }
    public string Text { get => _text.Text; set => _text.Text = value; }
    public bool IsShown { get => Active; set => Active = value; }
}
