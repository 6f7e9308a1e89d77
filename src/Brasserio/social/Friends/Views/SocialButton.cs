/*
 * Builds a labelled button inside a given parent and returns both parts, so the caller can listen
 * for clicks and set the text. Size and place come from the parent node, which the button fills.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using R3;

namespace Brasserio.Features.Friends.Views;

/// <summary>The social panels' wide labelled button, filling its parent, greyed while not interactable.</summary>
public static class SocialButton
{
    public static (ReactiveButton Button, UiText Label) Add(UiNode parent, string name, Rgba colour, FrameProvider frames)
    {
        // Assigned inside the initialiser below, so that the style and the returned pair refer to
        // the very label the button holds.
        UiText label;
        var button = parent.Add(new ReactiveButton(name, UiSprite.Rounded(colour), UiSprite.Rounded(Theme.ButtonSecondary))
        {
            FillParent = Thickness.Zero,
            Children = { (label = new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero, RaycastTarget = false }) },
        });
        _ = new ButtonView(label, button, frames, new ButtonViewStyle { Texts = [label] }, useContentParentAsReference: true);
        return (button, label);
    }
}
