/*
 * Builds the card reveal panel once, in the constructor: a stage holding the card on the left and
 * a detail panel on the right. The moving parts go to CardFeedbackAnimationView, which plays the
 * reveal or skips to its end. For each card, FullscreenCardsFeedbackController sets the texts,
 * colours and gradient, opens the panel and only then starts the tween. The same nodes serve every
 * reveal, so whatever differs between cards has to be set again each time.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Cards;
using Brasserio.Features.Panels;
using Brasserio.Features.RevealAnimations;
using Brasserio.Services.Audio;

namespace Brasserio.Features.CardsFeedback;

/// <summary>
/// A card the player just received, revealed: the card in its glow, how many came and which of the hand-in it is, and
/// beside it the rarity, the level, what the card does and the bar that fills with the new cards.
/// </summary>
public sealed class FullscreenCardsFeedbackView : RevealPanelView, RewardFeedback.IRewardFeedbackPanel
{
    public static readonly Vector2 Size = new(900f, 620f);
    public static readonly Vector2 CardSize = new(230f, 316f);
    /// <summary>
    /// The offsets inside the detail panel are fixed numbers chosen against this size, so a change
    /// here means checking them too.
    /// </summary>
    private static readonly Vector2 DetailSize = new(360f, 300f);

    private readonly UiText _plusCardsText;
    private readonly UiText _rarityText;
    private readonly UiImage _detailPanel;

    public FullscreenCardsFeedbackView(PanelCanvas canvas, CardsFeedbackAnimationConfig config)
        : base(MessagePanelLayout.Frame(canvas, "FullscreenCardsFeedback", Size, withCloseButton: true))
    {
        var content = BasicPanelView.Content;
        _plusCardsText = content.Add(new UiText("PlusCards")
        {
            FontSize = Theme.FontHeader, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, Alignment = TextAnchor.MiddleLeft,
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(300f, MessagePanelLayout.TitleHeight),
        });

        // The 230 wide card centred at -200 reaches from -315 to -85, and the 360 wide detail
        // panel centred at 210 from 30 to 390. That leaves 115 between them; both share the
        // vertical offset of 24.
        var stage = content.Add(new RevealStageView("Stage", CardSize) { Anchor = Anchors.Centre, Pivot = Pivots.Centre, Position = new(-200f, 24f) });
        CardView = stage.CardTransform.Add(new CardView("Card", CardSize));
        // The level bar beside the card shows the copies, so the card's own count stays off.
        CardView.ShowsCopies = false;

        // DetailGradient already exists here, because property initializers run before the
        // constructor body. The panel is given that one object, and the controller recolours it
        // through its vertices for each card.
        var detail = content.Add(new UiImage("DetailPanel", UiSprite.Rounded(Palette.White, Theme.CornerLarge))
        {
            RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = DetailSize, Position = new(210f, 24f),
            Gradient = DetailGradient, OutlineColour = Theme.PanelOutline, OutlineThickness = 3f,
        });
        _detailPanel = detail;
        // The rarity, description, bar and particles share this width, so their edges line up with
        // equal margins on both sides.
        var width = DetailSize.X - 2 * Theme.SpacingLarge;
        _rarityText = detail.Add(new UiText("Rarity")
            { FontSize = Theme.FontHeader, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopCentre, Size = new(width, 48f), Position = new(0f, Theme.Spacing) });
        // Covers 64 to 104 from the panel's top, which leaves 14 before the description's offset
        // of 118.
        var levelIndent = detail.Add(new UiImage("LevelIndent", UiSprite.Rounded(Palette.Ink, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(180f, 40f), Position = new(Theme.SpacingLarge, 64f) });
        var levelText = levelIndent.Add(new UiText("Level") { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, FillParent = Thickness.Zero });
        var descriptionText = detail.Add(new UiText("Description")
        {
            FontSize = Theme.FontBody, Alignment = TextAnchor.UpperLeft, Renderer = RichLabelRenderer.Instance, ShrinkToFit = true,
            Anchor = Anchors.TopCentre, Size = new(width, 110f), Position = new(0f, 118f),
        });
        // The bar only displays progress: it has no handle and takes no input, and the animation
        // view is given it to move.
        var slider = detail.Add(new UiSlider("LevelBar")
        {
            Interactable = false, ShowHandle = false, RaycastTarget = false, Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre,
            SizeDelta = new(width, 34f), Position = new(0f, -Theme.SpacingLarge), FillColour = Palette.Cash, TrackColour = Palette.Shadow,
        });
        var sliderText = slider.Add(new UiText("LevelBarText") { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, FillParent = Thickness.Zero });
        // Has the bar's width and bottom offset but is 120 high against 34, so the particles' area
        // rises 86 above the bar.
        var levelUp = detail.Add(new RevealParticlesView("LevelUpParticles", RevealParticleKind.LevelUp, 53u)
            { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(width, 120f), Position = new(0f, -Theme.SpacingLarge) });

        CardFeedbackAnimationView = new CardFeedbackAnimationView(stage, detail, levelText, descriptionText, slider, sliderText, levelUp, canvas.Tweens, config,
            canvas.Sounds);
        AddInterceptButton();
    }

    public CardView CardView { get; }
    public CardFeedbackAnimationView CardFeedbackAnimationView { get; }
    /// <summary>
    /// Reads through the animation view, so it cannot be used until the constructor has set
    /// CardFeedbackAnimationView.
    /// </summary>
    protected override RevealStageView Stage => CardFeedbackAnimationView.Stage;

    public string PlusCardsText { get => _plusCardsText.Text; set => _plusCardsText.Text = value; }
    /// <summary>The detail panel's background, in the rarity's panel tones.</summary>
    public UiGradient DetailGradient { get; } = new(Palette.White, Palette.White);

    /// <summary>
    /// Set for each card from its rarity, so the Theme.PanelOutline given at construction lasts
    /// only until the first reveal.
    /// </summary>
    public Rgba DetailOutlineColor { get => _detailPanel.OutlineColour; set => _detailPanel.OutlineColour = value; }

    public string RarityText { get => _rarityText.Text; set => _rarityText.Text = value; }
    public Rgba RarityTextColor { get => _rarityText.Colour; set => _rarityText.Colour = value; }
    /// <summary>
    /// The description node is kept by the animation view, not by a field here, so the colour goes
    /// through it.
    /// </summary>
    public Rgba DescriptionColor { get => CardFeedbackAnimationView.DescriptionText.Colour; set => CardFeedbackAnimationView.DescriptionText.Colour = value; }
}
