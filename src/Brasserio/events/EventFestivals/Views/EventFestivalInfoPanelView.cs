/*
 * Lays out a titled panel with three rows of equal height, each a picture with a description
 * beside it. The constructor builds the rows through Row and keeps their text nodes, which the
 * properties then fill; the texts are empty of meaning until a controller sets them.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Panels;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>What the festival is: the food boxes, the banana peel that ends a run, and the prizes, each beside its picture.</summary>
public class EventFestivalInfoPanelView : PanelView
{
    public static readonly Vector2 Size = new(640, 460);
    /// <summary>
    /// Together with Theme.Spacing this is the step from one row to the next; it does not follow
    /// the panel's height.
    /// </summary>
    private const float RowHeight = 88f;
    private const float PictureSize = 72f;

    private readonly UiText _titleText;
    private readonly UiText _mysteryFoodBoxesDescriptionText;
    private readonly UiText _bananaPeelDescriptionText;
    private readonly UiText _prizesDescriptionText;

    public EventFestivalInfoPanelView(PanelCanvas canvas) : this(canvas, "EventFestivalInfoPanel", Size)
    {
    }

    /// <summary>
    /// Lets a derived panel reuse the layout under another name and size. The width stretches the
    /// title and rows, but the three rows keep their heights, 264 plus two spacings below the
    /// title, so the given height has to hold them.
    /// </summary>
    protected EventFestivalInfoPanelView(PanelCanvas canvas, string name, Vector2 size)
        : base(MessagePanelLayout.Frame(canvas, name, size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        // Room for the close button is taken off twice, so the centred title stays clear of it and
        // remains in the middle.
        _titleText = content.Add(new UiText("Title")
            { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(size.X - 2 * Theme.PanelPadding - 2 * Theme.CloseButtonSize, MessagePanelLayout.TitleHeight) });
        var top = MessagePanelLayout.TitleHeight + Theme.Spacing;
        _mysteryFoodBoxesDescriptionText = Row(content, size, top, "FoodBox01", "MysteryFoodBoxes");
        _bananaPeelDescriptionText = Row(content, size, top + RowHeight + Theme.Spacing, "BananaPeel", "BananaPeel");
        _prizesDescriptionText = Row(content, size, top + 2 * (RowHeight + Theme.Spacing), "Trophy", "Prizes");
    }

    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string MysteryFoodBoxesDescriptionText { get => _mysteryFoodBoxesDescriptionText.Text; set => _mysteryFoodBoxesDescriptionText.Text = value; }
    public string BananaPeelDescriptionText { get => _bananaPeelDescriptionText.Text; set => _bananaPeelDescriptionText.Text = value; }
    public string PrizesDescriptionText { get => _prizesDescriptionText.Text; set => _prizesDescriptionText.Text = value; }

    /// <summary>
    /// Adds one row at the given distance from the top and returns its description for the caller
    /// to keep. The text gets what the picture leaves: the row's width less 72 and one spacing.
    /// </summary>
    private static UiText Row(UiNode content, Vector2 size, float top, string picture, string name)
    {
        var width = size.X - 2 * Theme.PanelPadding;
        var row = content.Add(new UiNode(name) { Anchor = Anchors.TopCentre, Size = new(width, RowHeight), Position = new(0f, top) });
        row.Add(new UiImage("Picture", UiSprite.Picture(picture, Palette.PanelBorder.WithAlpha(0.5f)))
            { Anchor = Anchors.MiddleLeft, Size = new(PictureSize, PictureSize), RaycastTarget = false });
        return row.Add(new UiText("Description")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.MiddleLeft,
            Anchor = Anchors.MiddleRight, Size = new(width - PictureSize - Theme.Spacing, RowHeight),
        });
    }
}
