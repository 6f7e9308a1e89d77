/*
 * Lays out the coming-soon notice: a framed message panel with a close button, a title and body
 * from the shared message layout, and a smaller muted line at the bottom. The texts stay unset
 * here until the controller writes them through the properties.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.WorldMap;

/// <summary>The notice that more restaurants are on their way.</summary>
public sealed class WorldMapComingSoonPanelView : PanelView
{
    /// <summary>
    /// Frame, title, body and bottom line all take their measure from this, so a change here moves
    /// them together.
    /// </summary>
    public static readonly Vector2 Size = new(560, 300);

    private readonly UiText _title;
    private readonly UiText _restaurantComingSoon;
    private readonly UiText _facebook;

    public WorldMapComingSoonPanelView(PanelCanvas canvas) : base(MessagePanelLayout.Frame(canvas, "WorldMapComingSoonPanel", Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        (_title, _restaurantComingSoon) = MessagePanelLayout.AddTitleAndBody(content, Size);
        // Pinned to the content's bottom edge, 60 high and as wide as the panel less its padding
        // on both sides.
        _facebook = content.Add(new UiText("Facebook")
        {
            FontSize = Theme.FontSmall, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance,
            Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(Size.X - 2 * Theme.PanelPadding, 60),
        });
    }

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string RestaurantComingSoonText { get => _restaurantComingSoon.Text; set => _restaurantComingSoon.Text = value; }
    public string FacebookText { get => _facebook.Text; set => _facebook.Text = value; }
}
