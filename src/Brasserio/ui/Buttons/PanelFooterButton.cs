using Brasserio.Engine;
using Brasserio.Engine.Ui;
using R3;

namespace Brasserio.Features.Buttons;

/// <summary>The labelled buttons along the foot of a panel, one each side of its centre.</summary>
public static class PanelFooterButton
{
    /// <param name="side">-1 left of the centre, 1 right of it.</param>
    public static (ReactiveButton Button, UiText Label) Add(UiNode content, FrameProvider frames, string name, Rgba colour, int side)
    {
        var (button, label) = AddPlain(content, name, colour, side);
        _ = new ButtonView(label, button, frames, new ButtonViewStyle
        {
            ExchangeTextColors = true,
            Texts = [label],
            InteractableTextColor = Theme.TextOnButton,
            UninteractableTextColor = Palette.Panel,
        }, useContentParentAsReference: true, pressedContentOffsetFactor: 0.05f);
        return (button, label);
    }

    /// <summary>
    /// The place of a button, drawing nothing and taking no taps: what the tutorial arrow points at where two buttons
    /// take turns in one place.
    /// </summary>
    public static UiNode AddPlace(UiNode content, string name, int side) =>
        content.Add(new UiNode(name) { Anchor = Anchors.BottomCentre, Size = new(Width, Theme.ButtonHeight), Position = new(side * (Width / 2f + Theme.Spacing), 0f), RaycastTarget = false });

    private static float Width => Theme.ButtonMinWidth + Theme.SpacingLarge * 2;

    /// <summary>The button and its label alone, without the pressed and disabled styling.</summary>
    public static (ReactiveButton Button, UiText Label) AddPlain(UiNode content, string name, Rgba colour, int side)
    {
        var width = Width;
        UiText label;
        var button = content.Add(new ReactiveButton(name, UiSprite.Rounded(colour), UiSprite.Rounded(Theme.ButtonSecondary))
        {
            Anchor = Anchors.BottomCentre, Size = new(width, Theme.ButtonHeight), Position = new(side * (width / 2f + Theme.Spacing), 0f),
            Children = { (label = new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero }) },
        });
        return (button, label);
    }
}
