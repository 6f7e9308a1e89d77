/*
 * Builds a framed panel with a title and three body paragraphs stacked below it, and exposes each
 * text as a string property. The constructor creates the nodes; the properties then read and write
 * those nodes directly, so the view keeps no copy of its texts. The paragraphs come from one
 * factory method, which works out their place from a row number.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.RestaurantChains.Views;

/// <summary>How the chains work, in three paragraphs: the restaurants, the manager points and the chain coins.</summary>
public sealed class ChainRestaurantInfoPanelView : PanelView
{
    public static readonly Vector2 Size = new(640, 380);
    private const float ParagraphHeight = 80f;

    private readonly UiText _title;
    private readonly UiText _restaurants;
    private readonly UiText _managerPoints;
    private readonly UiText _chainCoins;

    public ChainRestaurantInfoPanelView(PanelCanvas canvas) : base(MessagePanelLayout.Frame(canvas, "ChainRestaurantInfoPanel", Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        _title = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(width, MessagePanelLayout.TitleHeight) });
        _restaurants = Paragraph(content, "RestaurantsDescription", 0, width);
        _managerPoints = Paragraph(content, "ManagerPointsDescription", 1, width);
        _chainCoins = Paragraph(content, "ChainCoinsDescription", 2, width);
    }

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string RestaurantsDescriptionText { get => _restaurants.Text; set => _restaurants.Text = value; }
    public string ManagerPointsDescriptionText { get => _managerPoints.Text; set => _managerPoints.Text = value; }
    public string ChainCoinsDescriptionText { get => _chainCoins.Text; set => _chainCoins.Text = value; }

    /// <summary>
    /// Each row starts one paragraph height plus one spacing below the row before: row 0 sits one
    /// spacing under the title, row 2 another 160 plus two spacings lower. The height is fixed, so
    /// a longer text does not push the next row down, and the panel's Size does not grow with the
    /// rows.
    /// </summary>
    private static UiText Paragraph(UiNode content, string name, int row, float width) =>
        content.Add(new UiText(name)
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre,
            Size = new(width, ParagraphHeight), Position = new(0f, MessagePanelLayout.TitleHeight + Theme.Spacing + row * (ParagraphHeight + Theme.Spacing)),
        });
}
