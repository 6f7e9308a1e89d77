/*
 * Extends the plain card view with a wide framed background and a text column to its right. The
 * constructor lays everything out in fixed coordinates and moves the background behind the parts
 * the base class made. DetailCardController then drives it: SetRarityVisuals gives the background
 * its tones, the text properties take the words, and SetSharedMaterial puts one material over the
 * card and its surroundings.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards.Config;

namespace Brasserio.Features.Cards;

/// <summary>
/// A card shown large on a framed background in its rarity's tones, a glow behind it, and beside it the
/// rarity, the level and what the card does.
/// </summary>
public sealed class DetailCardView : CardView
{
    public static readonly Vector2 ViewSize = new(800f, 420f);
    public static readonly Vector2 CardSize = new(240f, 330f);
    private const float Border = 6f;
    private const float CardLeft = 56f;
    /// <summary>
    /// The 240 repeats CardSize.X, which a constant cannot read because that is a static readonly
    /// field; change both together. The column starts at 56 + 240 + 56 = 352.
    /// </summary>
    private const float ColumnLeft = CardLeft + 240f + 56f;

    private readonly UiText _rarityNameText;
    private readonly UiText _detailLevelText;
    private readonly UiText _detailDescriptionText;
    /// <summary>
    /// Kept as fields because the images hold these gradients and SetRarityVisuals recolours them
    /// in place; they stay plain white until then.
    /// </summary>
    private readonly UiGradient _detailFrameGradient = new(Palette.White, Palette.White);
    private readonly UiGradient _detailBackgroundGradient = new(Palette.White, Palette.White);
    private readonly UiImage _detailFrameImage;
    private readonly UiImage _detailBackgroundImage;
    private readonly UiImage _detailEffectImage;
    private readonly UiImage _detailIndentImage;

    /// <summary>
    /// The card is centred vertically: (420 - 330) / 2 leaves 45 above and below it.
    /// </summary>
    public DetailCardView(string name = nameof(DetailCardView))
        : base(name, ViewSize, CardSize, new Vector2(CardLeft, (ViewSize.Y - CardSize.Y) / 2f), withName: true)
    {
        // 800 - 352 - 56 = 392, which leaves the same margin on the right as the card has on the
        // left.
        var columnWidth = ViewSize.X - ColumnLeft - CardLeft;
        // Behind the card: the panel's frame and background, then the glow.
        _detailFrameImage = new UiImage("DetailFrame") { RaycastTarget = false, Gradient = _detailFrameGradient, FillParent = Thickness.Zero };
        // The corner radius shrinks by the border's width, so the frame keeps an even thickness
        // around the corners.
        _detailBackgroundImage = _detailFrameImage.Add(new UiImage("DetailBackground", UiSprite.Rounded(Palette.White, Theme.CornerLarge - Border))
            { RaycastTarget = false, Gradient = _detailBackgroundGradient, FillParent = new Thickness(Border) });
        // Placed inside the background, which starts one border in, so the border is subtracted:
        // 56 - 6 + 120 = 170 there is 176 in the view, the card's centre.
        _detailEffectImage = _detailBackgroundImage.Add(new UiImage("DetailEffect", UiSprite.Circle(Palette.White))
        {
            RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.Centre, Size = new(CardSize.Y),
            Position = new(CardLeft - Border + CardSize.X / 2f, 0f),
        });
        Add(_detailFrameImage);
        // The base constructor has already added the card's own parts, so the frame would
        // otherwise cover them. Background and glow are nested in the frame and move with it.
        _detailFrameImage.SetSiblingIndex(0);

        _rarityNameText = Add(new UiText("Rarity")
        {
            FontSize = Theme.FontHeader, Alignment = TextAnchor.MiddleLeft,
            Anchor = Anchors.TopLeft, Size = new(columnWidth, 56f), Position = new(ColumnLeft, 64f),
        });
        _detailIndentImage = Add(new UiImage("LevelIndent", UiSprite.Rounded(Palette.Shadow, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.TopLeft, Size = new(200f, 44f), Position = new(ColumnLeft, 136f) });
        _detailLevelText = _detailIndentImage.Add(new UiText("Level")
            { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, FillParent = Thickness.Zero });
        // Needs the rich label renderer because the description is built with a highlight colour
        // for the effect's value.
        _detailDescriptionText = Add(new UiText("Description")
        {
            FontSize = Theme.FontTitle, Alignment = TextAnchor.UpperLeft, Renderer = RichLabelRenderer.Instance,
            Anchor = Anchors.TopLeft, Size = new(columnWidth, 150f), Position = new(ColumnLeft, 206f),
        });
    }

    public string Description { get => _detailDescriptionText.Text; set => _detailDescriptionText.Text = value; }
    public string DetailLevel { get => _detailLevelText.Text; set => _detailLevelText.Text = value; }
    public string Rarity { get => _rarityNameText.Text; set => _rarityNameText.Text = value; }
    public Rgba TextRarityColor { get => _rarityNameText.Colour; set => _rarityNameText.Colour = value; }
    public Rgba DescriptionColor { get => _detailDescriptionText.Colour; set => _detailDescriptionText.Colour = value; }
    public UiGradient DetailBackgroundGradient => _detailBackgroundGradient;

    public override void SetSharedMaterial(UiMaterial? material)
    {
        base.SetSharedMaterial(material);
        // The base class does not know these four images; an image added to the background must be
        // listed here to change with the card.
        Shade(material, _detailFrameImage, _detailBackgroundImage, _detailEffectImage, _detailIndentImage);
    }

    /// <summary>
    /// Text colours are left out, since they depend on whether the card is owned and
    /// DetailCardController sets them.
    /// </summary>
    public override void SetRarityVisuals(CardRaritySetting setting)
    {
        base.SetRarityVisuals(setting);
        _detailFrameImage.Sprite = setting.PanelFrameSprite;
        // Vertex2 is the top end of the gradient and Vertex1 the bottom.
        _detailFrameGradient.Vertex2 = setting.PanelFrameGradientTop;
        _detailFrameGradient.Vertex1 = setting.PanelFrameGradientBottom;
        _detailBackgroundGradient.Vertex2 = setting.PanelBGGradientTop;
        _detailBackgroundGradient.Vertex1 = setting.PanelBGGradientBottom;
        _detailEffectImage.Colour = setting.DetailEffect;
    }
}
