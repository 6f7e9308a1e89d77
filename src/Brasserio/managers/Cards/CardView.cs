/*
 * Draws one card from a tree of images and texts that the constructor builds once; later calls
 * only change sprites, colours, texts and which nodes are active. CardLook fills in the picture,
 * name and rarity colours, and CardCopies the text and fill of the bar, while the lock state and
 * level text are set separately. The view holds no card and follows no model, so its caller must
 * write again when the card changes. Subclasses can make the view larger than the card and extend
 * the material and rarity steps.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Cards.Config;

namespace Brasserio.Features.Cards;

/// <summary>
/// One collectible card: a framed face with its picture and name, the level badge of an owned card or the
/// padlock of one not owned, and the copies bar with its text. Sizes follow the card's width.
/// </summary>
public class CardView : UiNode
{
    /// <summary>The width the card's proportions are drawn for.</summary>
    public const float BaseWidth = 128f;
    public static readonly Vector2 DefaultSize = new(BaseWidth, 176f);

    private readonly UiImage _cardIconImage;
    private readonly UiImage _frameImage;
    private readonly UiImage _cardEffectImage;
    private readonly UiImage _amountBackgroundImage;
    private readonly UiImage _amountFillImage;
    private readonly UiImage _backgroundImage;
    private readonly UiText _levelText;
    private readonly UiText _amountText;
    private readonly UiText? _nameText;
    private readonly UiNode _levelParent;
    private readonly UiNode _lockedParent;
    private readonly UiGradient _frameGradient = new(Palette.White, Palette.White);
    private readonly UiGradient _backgroundGradient = new(Palette.White, Palette.White);
    /// <summary>
    /// Keeps the clamped fraction, so that reading AmountFill gives what is drawn and not what was
    /// passed in.
    /// </summary>
    private float _amountFill;

    /// <summary>
    /// Here the card fills its view, so both sizes are the same and the offset is zero.
    /// </summary>
    public CardView(string name, Vector2 size, bool withName = true) : this(name, size, size, Vector2.Zero, withName)
    {
    }

    /// <summary>A view larger than its card, the card at <paramref name="cardOffset"/> from the view's top left.</summary>
    protected CardView(string name, Vector2 viewSize, Vector2 size, Vector2 cardOffset, bool withName) : base(name)
    {
        Size = viewSize;
        // The scale follows the width alone: a card 64 wide has k = 0.5, a border of 2.5 and a bar
        // 10 high. The height passed in changes no other measure.
        var k = size.X / BaseWidth;
        var border = 5f * k;
        var barHeight = 20f * k;
        // Shared by the effect and the icon so that they stay concentric. At the base width it
        // lies 14 + 38.4 = 52.4 below the top of the background.
        var pictureCentre = new Vector2(0f, 14f * k + 0.3f * size.X);

        CardRoot = Add(new UiNode("Card") { Anchor = Anchors.TopLeft, Size = size, Position = cardOffset });
        _frameImage = CardRoot.Add(new UiImage("Frame") { RaycastTarget = false, Gradient = _frameGradient, FillParent = Thickness.Zero });
        // Inset by the border on each side, which leaves the frame visible as a rim around it.
        _backgroundImage = _frameImage.Add(new UiImage("Background", UiSprite.Rounded(Palette.White, Theme.CornerSmall))
            { RaycastTarget = false, Gradient = _backgroundGradient, FillParent = new Thickness(border) });

        _cardEffectImage = _backgroundImage.Add(new UiImage("Effect")
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Size = new(0.66f * size.X), Position = pictureCentre });
        _cardIconImage = _backgroundImage.Add(new UiImage("Icon")
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Size = new(0.4f * size.X), Position = pictureCentre });
        _cardIconImage.OutlineColour = Palette.Panel;
        _cardIconImage.OutlineThickness = 3f * k;

        if (withName)
        {
            // The offset clears the copies bar: at the base width the bar reaches from 5 to 25
            // above the background's bottom edge, and the name starts at 28.
            _nameText = _backgroundImage.Add(new UiText("Name")
            {
                FontSize = Theme.FontSmall * k, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.MiddleCenter,
                Anchor = Anchors.BottomCentre, Size = new(size.X - 2 * border - 8f * k, 40f * k), Position = new(0f, -(barHeight + 8f * k)),
            });
        }

        // A corner radius of half the height gives the bar round ends. At the base width it is 128
        // - 10 - 12 = 106 wide.
        _amountBackgroundImage = _backgroundImage.Add(new UiImage("CopiesBar", UiSprite.Rounded(Palette.White, barHeight / 2f))
            { RaycastTarget = false, Anchor = Anchors.BottomCentre, Size = new(size.X - 2 * border - 12f * k, barHeight), Position = new(0f, -5f * k) });
        // With no size of its own, the fill takes its width from the anchors: AnchorMax.X is the
        // filled share of the bar, and AmountFill moves it.
        _amountFillImage = _amountBackgroundImage.Add(new UiImage("CopiesFill", UiSprite.Rounded(Palette.White, barHeight / 2f))
            { RaycastTarget = false, AnchorMin = Vector2.Zero, AnchorMax = new(0f, 1f), SizeDelta = Vector2.Zero });
        _amountText = _amountBackgroundImage.Add(new UiText("Copies")
            { FontSize = 14f * k, Colour = Palette.TextOnDark, FillParent = Thickness.Zero });

        // The centre lies half a badge (17) inside the border, so the badge touches the frame's
        // inner edges. The padlock below uses the same place, as the two are not shown together.
        _levelParent = CardRoot.Add(new UiNode("Level") { Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = new(34f * k), Position = new(border + 17f * k, border + 17f * k) });
        var badge = _levelParent.Add(new UiImage("Badge", UiSprite.Circle(Palette.Ink)) { RaycastTarget = false, FillParent = Thickness.Zero });
        badge.OutlineColour = Palette.Panel;
        badge.OutlineThickness = 2f * k;
        _levelText = badge.Add(new UiText("LevelNumber") { FontSize = Theme.FontBody * k, Colour = Palette.TextOnDark, FillParent = Thickness.Zero });

        _lockedParent = CardRoot.Add(new UiNode("Locked") { Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = new(34f * k), Position = new(border + 17f * k, border + 17f * k) });
        // A clear circle with an outline reads as a ring. At the base width it spans 2 to 18 from
        // the top and the body 15 to 32, so they overlap by 3 and look joined.
        var shackle = _lockedParent.Add(new UiImage("Shackle", UiSprite.Circle(Palette.Clear))
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(16f * k), Position = new(0f, 2f * k) });
        shackle.OutlineColour = Palette.InkMuted;
        shackle.OutlineThickness = 3.5f * k;
        _lockedParent.Add(new UiImage("Body", UiSprite.Rounded(Palette.InkMuted, 3f * k))
            { RaycastTarget = false, Anchor = Anchors.BottomCentre, Size = new(22f * k, 17f * k), Position = new(0f, -2f * k) });
        // A new view starts as unlocked, with the badge showing, until SetIsUnlocked is called.
        _lockedParent.Active = false;
    }

    /// <summary>The card itself, within the view.</summary>
    protected UiNode CardRoot { get; }

    public UiSprite CardIcon { set => _cardIconImage.Sprite = value; }

    /// <summary>Written only when the view has a name label.</summary>
    public string NameText
    {
        // Without a name label this reads as empty, and the setter drops the value, so callers
        // need not know how the view was built.
        get => _nameText?.Text ?? "";
        set
        {
            if (_nameText is not null) _nameText.Text = value;
        }
    }

    public bool IsUnlocked { set => SetIsUnlocked(value); }
    /// <summary>
    /// Goes through the virtual method, so a subclass's override also applies to this setter.
    /// </summary>
    public UiMaterial? SharedMaterial { set => SetSharedMaterial(value); }
    public string AmountText { get => _amountText.Text; set => _amountText.Text = value; }

    /// <summary>The copies bar, 0 to 1.</summary>
    public float AmountFill
    {
        get => _amountFill;
        set
        {
            // Surplus copies cannot push the fill past the bar: 1.5 is held as 1, while 0.25 fills
            // 26.5 of a bar 106 wide.
            _amountFill = Math.Clamp(value, 0f, 1f);
            _amountFillImage.AnchorMax = new Vector2(_amountFill, 1f);
            // At zero the fill image is switched off rather than left with no width.
            _amountFillImage.Active = _amountFill > 0f;
        }
    }

    public string LevelText { get => _levelText.Text; set => _levelText.Text = value; }

    /// <summary>Off where the card is shown with a bar of its own, as in the reward reveal.</summary>
    public bool ShowsCopies { get => _amountBackgroundImage.Active; set => _amountBackgroundImage.Active = value; }

    public bool ShowsLevel => _levelParent.Active;
    public bool ShowsLock => _lockedParent.Active;
    /// <summary>
    /// Read from the frame, which stands for the images that SetSharedMaterial shades together.
    /// </summary>
    public UiMaterial? Material => _frameImage.Material;
    public UiSprite Icon => _cardIconImage.Sprite;
    public UiGradient FrameGradient => _frameGradient;
    public UiGradient BackgroundGradient => _backgroundGradient;
    public Rgba CopiesFillColour => _amountFillImage.Colour;

    /// <summary>
    /// Sets both nodes each time, so exactly one of badge and padlock shows after the call.
    /// </summary>
    public void SetIsUnlocked(bool isUnlocked)
    {
        _levelParent.Active = isUnlocked;
        _lockedParent.Active = !isUnlocked;
    }

    /// <summary>Draws the card's images through the material (the grey look); none restores the normal look.</summary>
    public virtual void SetSharedMaterial(UiMaterial? material)
    {
        // Texts, the level badge and the padlock are left out and keep their own look. An image
        // added to the card must join this list to turn grey with it.
        Shade(material, _cardIconImage, _frameImage, _cardEffectImage, _amountBackgroundImage, _amountFillImage, _backgroundImage);
    }

    /// <summary>
    /// Lets a subclass shade images of its own in the same way; a null material is passed on as it
    /// is.
    /// </summary>
    protected static void Shade(UiMaterial? material, params ReadOnlySpan<UiImage> images)
    {
        foreach (var image in images) image.Material = material;
    }

    public virtual void SetRarityVisuals(CardRaritySetting setting)
    {
        _frameImage.Sprite = setting.FrameSprite;
        _cardEffectImage.Sprite = setting.EffectSprite;
        _cardEffectImage.Colour = setting.CardEffect;
        // The gradients given to the images at construction are changed in place. Vertex2 carries
        // the top colour and Vertex1 the bottom one, so swapping them turns the gradient over.
        _frameGradient.Vertex2 = setting.CardFrameGradientTop;
        _frameGradient.Vertex1 = setting.CardFrameGradientBottom;
        _backgroundGradient.Vertex2 = setting.CardBGGradientTop;
        _backgroundGradient.Vertex1 = setting.CardBGGradientBottom;
        _amountBackgroundImage.Colour = setting.CardIndent;
        _amountFillImage.Colour = setting.CardFill;
    }
}
