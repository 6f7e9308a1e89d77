/*
 * Builds a fixed-size circle whose child button fills it and carries the icon as a text label.
 * Visibility is the node's own Active flag, so hiding the bubble hides the button and icon with
 * it.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.Bubbles;

/// <summary>A round tappable bubble of the HUD with its icon; hidden until its controller shows it.</summary>
public class BubbleView : UiNode
{
    public const float Diameter = 64f;

    public BubbleView(string name, string icon) : base(name)
    {
        Size = new(Diameter);
        // Only the button takes taps; the node and the icon let them through.
        RaycastTarget = false;
        Active = false;
        Button = Add(new ReactiveButton("Button", UiSprite.Circle(Theme.ButtonPremium)) { FillParent = Thickness.Zero, OutlineColour = Palette.TextOnDark, OutlineThickness = 2f });
        Button.Add(new UiText("Icon", icon) { FontSize = Theme.FontButton, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = Thickness.Zero });
    }

    public ReactiveButton Button { get; }

    public bool IsVisible { get => Active; set => Active = value; }
}
