using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.RewardTooltips;

/// <summary>A small bubble over a reward's info button: a title and a line or two that explain the reward.</summary>
public sealed class ToolTipView
{
    public static readonly Vector2 Size = new(420, 180);

    private readonly UiText _title;
    private readonly UiText _body;
    private readonly UiNode _parent;

    /// <summary>Builds the bubble just above <paramref name="anchor"/>, hidden until the button opens it.</summary>
    public ToolTipView(UiNode anchor, IButton openButton)
    {
        OpenButton = openButton;
        var bubble = anchor.Add(new UiImage("ToolTip", UiSprite.Rounded(Theme.PanelFill, Theme.Corner)));
        bubble.OutlineColour = Theme.PanelOutline;
        bubble.OutlineThickness = Theme.OutlineThickness;
        bubble.Anchor = Anchors.TopCentre;
        bubble.Pivot = Pivots.BottomCentre;
        bubble.Size = Size;
        bubble.Position = new(0f, -Theme.Spacing);
        bubble.RaycastTarget = false;

        _title = bubble.Add(new UiText("Title") { FontSize = Theme.FontButton, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(Size.X - 2 * Theme.Spacing, Theme.FontButton + Theme.Spacing), Position = new(0f, Theme.Spacing) });
        _body = bubble.Add(new UiText("Body") { FontSize = Theme.FontBody, Colour = Theme.TextMuted });
        _body.Stretch(new Thickness(Theme.Spacing, Theme.FontButton + 2 * Theme.Spacing, Theme.Spacing, Theme.Spacing));

        _parent = bubble;
        _parent.Active = false;
    }

    public IButton OpenButton { get; }

    public bool IsVisible
    {
        get => _parent.Active;
        set => _parent.Active = value;
    }

    public string Title
    {
        get => _title.Text;
        set => _title.Text = value;
    }

    public string Body
    {
        get => _body.Text;
        set => _body.Text = value;
    }
}
