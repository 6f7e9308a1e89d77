/*
 * Builds one tickable row under a parent node: a box with an inner mark, a label to its right, and
 * the component that ties the two together. The toggle's value drives the mark, and the label
 * lends its hit area to the box. The label comes back empty through the out parameter, so the
 * caller fills in its text.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Packages.UiComponents;

namespace Brasserio.Features.DataPrivacy;

/// <summary>A check box with its label beside it: a tap on the words ticks it too, and they grey out while it cannot be ticked.</summary>
public static class DataPrivacyCheckBox
{
    public const float BoxSize = 40f;

    public static CheckBoxInteractivityComponent Add(UiNode parent, string name, float y, float width, out UiText label)
    {
        var box = parent.Add(new CheckBoxToggle(name)
        {
            Sprite = UiSprite.Rounded(Theme.PanelFill, Theme.CornerSmall), Anchor = Anchors.TopLeft, Size = new(BoxSize), Position = new(0f, y),
        });
        box.OutlineColour = Theme.PanelOutline;
        box.OutlineThickness = Theme.OutlineThickness;
        var mark = box.Add(new UiImage("Check", UiSprite.Rounded(Theme.ButtonConfirm, Theme.CornerSmall)) { FillParent = new Thickness(8, 8, 8, 8) });
        // ValueChanged only reports later changes, so the mark takes its starting state from the
        // box here.
        mark.Active = box.IsOn;
        box.ValueChanged += on => mark.Active = on;
        // The label is 16 taller than the box and starts 8 higher, so their middles line up: at y
        // 112 the box spans 112 to 152 and the label 104 to 160.
        label = parent.Add(new UiText(name + "Label")
        {
            FontSize = Theme.FontBody, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft,
            Size = new Vector2(width - BoxSize - Theme.Spacing, BoxSize + 16), Position = new(BoxSize + Theme.Spacing, y - 8),
        });
        label.LendHitAreaTo(box);
        return new CheckBoxInteractivityComponent(box, label, Theme.Text, Theme.TextMuted);
    }
}
