using System.Numerics;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.RewardTooltips;

/// <summary>A small bubble beside a reward's info button: a title and a line or two that explain the reward.</summary>
public sealed class ToolTipView
{
    public static readonly Vector2 Size = new(420, 180);

    private readonly UiText _title;
    private readonly UiText _body;

    /// <summary>
    /// Builds the bubble beside <paramref name="anchor"/> (above it where there is room), hidden until the button opens it.
    /// </summary>
    /// <param name="layerSortOrder">Draws the bubble on a layer of its own at this order, over the clip of a list the
    /// anchor scrolls in and over what follows it; none draws it with the anchor, inside its clip.</param>
    public ToolTipView(UiNode anchor, IButton openButton, int? layerSortOrder = null)
    {
        OpenButton = openButton;
        var frame = layerSortOrder is { } order ? anchor.Add(new UiCanvas("ToolTipLayer", order) { EscapesClip = true }) : anchor;
        var bubble = frame.Add(new ToolTipBubble("ToolTip", UiSprite.Rounded(Theme.PanelFill, Theme.Corner), Theme.Spacing));
        bubble.OutlineColour = Theme.PanelOutline;
        bubble.OutlineThickness = Theme.OutlineThickness;
        bubble.Size = Size;
        bubble.RaycastTarget = false;
        Bubble = bubble;

        _title = bubble.Add(new UiText("Title") { FontSize = Theme.FontButton, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(Size.X - 2 * Theme.Spacing, Theme.FontButton + Theme.Spacing), Position = new(0f, Theme.Spacing) });
        _body = bubble.Add(new UiText("Body") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance });
        _body.Stretch(new Thickness(Theme.Spacing, Theme.FontButton + 2 * Theme.Spacing, Theme.Spacing, Theme.Spacing));
        bubble.Active = false;
    }

    public IButton OpenButton { get; }

    /// <summary>What the open button does, set by the tooltip's controller; null while none runs.</summary>
    public Action? Open { get; set; }

    /// <summary>The bubble, placed beside the anchor each time the anchor moves.</summary>
    public ToolTipBubble Bubble { get; }

    public bool IsVisible
    {
        get => Bubble.Active;
        set => Bubble.Active = value;
    }

    public string Title
    {
        get => _title.Text;
        set => _title.Text = value;
    }

    /// <summary>The bubble's explanation; card and boost texts carry colour tags, drawn as colours and wrapped inside the bubble.</summary>
    public string Body
    {
        get => _body.Text;
        set => _body.Text = value;
    }
}
