/*
 * Lays out the manager detail panel and exposes properties and Show methods through which a caller
 * fills it. The constructor builds the node tree once, the card on the left and the abilities with
 * the upgrade button on the right, and keeps the nodes that change later. The setters then write
 * straight into those nodes, except for the progress bar: its value is tweened, and a separate
 * fill image follows the slider. The constructor sets no Active flag, so a caller must run the
 * Show methods to bring the optional labels, costs and arrows into a state that fits the manager.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Skeletons;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardTooltips;

namespace Brasserio.Features.Managers.Views;

/// <summary>
/// One manager in full: on the left its card with the name banner, character, stars, copies and progress through
/// the promotion; on the right its active ability, its passive abilities and the one upgrade button.
/// </summary>
public sealed class ManagersLevelPanelView : PanelView, IManagerStarsView, ResourcesHud.IChainCoinsPanel
{
    public static readonly Vector2 Size = new(1040, 660);
    /// <summary>
    /// The slots get the promotions 1 to 5 as their keys. The grid is two columns wide, so 5 gives
    /// three rows with the last one half filled; a higher number adds rows downwards, towards the
    /// upgrade button.
    /// </summary>
    public const int PassiveSlots = 5;
    private const float CardWidth = 330f;
    /// <summary>
    /// Each slide takes this long whatever its distance, so a change from 0 to 1 moves ten times as
    /// fast as one from 0.4 to 0.5.
    /// </summary>
    private const float SliderSeconds = 0.3f;

    private readonly TweenEngine _tweens;
    private readonly UiText _managerNameText;
    private readonly UiText _managerRarityAndLevelText;
    private readonly UiText _promotionText;
    private readonly UiText _activeEffectText;
    private readonly UiText _passiveEffectsText;
    private readonly UiText _duplicateCardsAmountText;
    private readonly UiText _activeEffectTitleText;
    private readonly UiText _activeEffectDescriptionText;
    private readonly UiText _levelUpButtonText;
    private readonly UiText _levelUpCostButtonText;
    private readonly UiText _promotionCostButtonText;
    private readonly UiText _lockedButtonText;
    private readonly ManagerCharacterView _character;
    private readonly UiImage _bannerImage;
    private readonly UiImage _activeEffectImage;
    private readonly UiNode _promotionCardButtonCostObject;
    private readonly UiNode _levelUpArrowObject;
    /// <summary>
    /// One arrow belongs to the button and one to the stars on the card. ShowPromotionArrows
    /// switches them together, so an arrow added to this array follows without further code.
    /// </summary>
    private readonly UiNode[] _promotionArrowObjects;
    /// <summary>
    /// Holds a single image. GlowColor loops over the array, so a further image would be tinted
    /// with it; _barImages and BarColor work the same way.
    /// </summary>
    private readonly UiImage[] _glowImages;
    private readonly UiImage[] _barImages;
    private readonly UiImage _sliderBackgroundImage;
    /// <summary>
    /// Handed to the frame image in the constructor. Recolouring writes the two vertices of this
    /// object and leaves the image's Gradient property alone, so this field must go on naming the
    /// gradient that the image was given.
    /// </summary>
    private readonly UiGradient _frameGradient = new(Palette.White, Palette.White);
    private readonly UiImage _bottomFrameImage;
    private readonly UiGradient _backgroundGradient = new(Palette.White, Palette.White);
    private readonly UiSlider _levelSlider;
    private readonly UiImage _sliderFillImage;
    private readonly UiGradient _sliderGradient = new(Palette.White, Palette.White);
    private readonly ManagerStarsView _stars;
    /// <summary>
    /// The latest slide of the progress bar, running or finished, and null until the first call of
    /// LevelSliderValue. It is kept so that a new slide can stop the one before it.
    /// </summary>
    private Tween? _sliderTween;

    public ManagersLevelPanelView(PanelCanvas canvas, SkeletonData skeleton)
        : base(new DefaultPanelView(canvas, "ManagersLevelPanel", Size))
    {
        _tweens = canvas.Tweens;
        // The base constructor has run by now, so the panel exists and its content node can take
        // the children.
        var content = BasicPanelView.Content;

        // The card.
        var card = content.Add(new UiNode("Card") { Anchor = Anchors.TopLeft, Size = new(CardWidth, Size.Y - 2 * Theme.PanelPadding) });
        // The frame covers y 40 to 370 of the card, which leaves 10 units before the bottom frame
        // at 380. The banner is 56 high and starts at 0, so it overlaps the top 16 units of the
        // frame.
        var frame = card.Add(new UiImage("Frame", UiSprite.Rounded(Palette.White, Theme.CornerLarge))
            { RaycastTarget = false, Gradient = _frameGradient, Anchor = Anchors.TopLeft, Size = new(CardWidth, 330f), Position = new(0f, 40f) });
        // The inset of 8 on all sides leaves the frame's own gradient visible as a border around
        // this one.
        var background = frame.Add(new UiImage("Background", UiSprite.Rounded(Palette.White, Theme.Corner)) { RaycastTarget = false, Gradient = _backgroundGradient, FillParent = new Thickness(8f) });
        var glow = background.Add(new UiImage("Glow", UiSprite.Circle(Palette.White)) { RaycastTarget = false, Anchor = Anchors.Centre, Size = new(230f) });
        // The character gets a parent of its own because the level-up view scales that parent. The
        // glow and the background lie outside it and so keep their size during the bounce.
        var managerParent = background.Add(new UiNode("Manager") { Anchor = Anchors.Centre, Size = new(190f, 230f) });
        _character = managerParent.Add(new ManagerCharacterView(skeleton, new(190f, 230f)) { FillParent = Thickness.Zero });
        // Added beside the manager node, not inside it: the sparks are children of this view, and
        // as children of the manager node they would be scaled along with the character.
        ManagersLevelUpView = background.Add(new ManagersLevelUpView(_tweens, managerParent));
        _bottomFrameImage = card.Add(new UiImage("BottomFrame", UiSprite.Rounded(Palette.White, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.TopLeft, Size = new(CardWidth, 200f), Position = new(0f, 380f) });
        _bannerImage = card.Add(new UiImage("Banner", UiSprite.Rounded(Palette.White, Theme.Corner)) { RaycastTarget = false, Anchor = Anchors.TopLeft, Size = new(CardWidth, 56f) });
        _managerNameText = _bannerImage.Add(new UiText("Name") { FontSize = Theme.FontTitle, FillParent = Thickness.Zero });
        var levelBar = _bottomFrameImage.Add(new UiImage("LevelBar", UiSprite.Rounded(Palette.White, Theme.CornerSmall))
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(CardWidth - 20f, 36f), Position = new(0f, 8f) });
        _managerRarityAndLevelText = levelBar.Add(new UiText("RarityAndLevel") { FontSize = Theme.FontButton, Renderer = RichLabelRenderer.Instance, FillParent = Thickness.Zero });
        _sliderBackgroundImage = _bottomFrameImage.Add(new UiImage("SliderBackground", UiSprite.Rounded(Palette.White, 12f))
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(CardWidth - 40f, 24f), Position = new(0f, 50f) });
        // This slider draws nothing, as its track and fill are clear and its handle is off. It
        // takes no input either; it holds the value that the tween moves and that FitFill reads.
        _levelSlider = _sliderBackgroundImage.Add(new UiSlider("Progress") { Interactable = false, ShowHandle = false, TrackColour = Palette.Clear, FillColour = Palette.Clear, FillParent = new Thickness(3f) });
        // The width comes from the anchors alone. Both x anchors start at 0 and SizeDelta is zero,
        // so the fill is 0 wide and as high as its parent until FitFill moves AnchorMax. At 0.5 it
        // covers the left half of the 290 wide background, which is 145 units.
        _sliderFillImage = _sliderBackgroundImage.Add(new UiImage("SliderFill", UiSprite.Rounded(Palette.White, 9f))
            { RaycastTarget = false, Gradient = _sliderGradient, AnchorMin = new(0f, 0f), AnchorMax = new(0f, 1f), SizeDelta = Vector2.Zero });
        _promotionText = _bottomFrameImage.Add(new UiText("Promotion")
            { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Size = new(140f, 30f), Position = new(20f, 90f) });
        _stars = _bottomFrameImage.Add(new ManagerStarsView(5, 22f) { Anchor = Anchors.TopRight, Position = new(-56f, 94f) });
        StarsToolTipView = new ToolTipView(_bottomFrameImage, _bottomFrameImage.Add(ManagerViewParts.InfoButton("StarsInfo", Anchors.TopRight, new(-20f, 96f))));
        _duplicateCardsAmountText = _bottomFrameImage.Add(new UiText("Copies")
            { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Size = new(240f, 30f), Position = new(20f, 140f) });
        DuplicatesToolTipView = new ToolTipView(_bottomFrameImage, _bottomFrameImage.Add(ManagerViewParts.InfoButton("CopiesInfo", Anchors.TopRight, new(-20f, 142f))));
        _glowImages = [glow];
        _barImages = [levelBar];

        // The abilities.
        var rightX = CardWidth + Theme.SpacingLarge;
        // The right side gets what the card leaves over: 1040 less 330 is 710, and from that go
        // both panel paddings and the spacing beside the card. A wider card therefore narrows the
        // abilities without any other change.
        var rightWidth = Size.X - 2 * Theme.PanelPadding - rightX;
        _activeEffectText = content.Add(Header("ActiveEffect", rightX, 0f, rightWidth));
        var active = content.Add(new UiImage("ActiveEffectBox", UiSprite.Rounded(Palette.Floor, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.TopLeft, Size = new(rightWidth, 110f), Position = new(rightX, 40f) });
        _activeEffectImage = active.Add(new UiImage("Icon") { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Size = new(64f), Position = new(Theme.Spacing, 0f) });
        // Title and description start at x 90 to leave room for the 64 wide icon. Their width of
        // rightWidth - 100 makes them end 10 units before the right edge of the box.
        _activeEffectTitleText = active.Add(new UiText("Title")
            { FontSize = Theme.FontButton, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Size = new(rightWidth - 100f, 36f), Position = new(90f, 8f) });
        _activeEffectDescriptionText = active.Add(new UiText("Description")
            { FontSize = Theme.FontSmall, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.UpperLeft, Anchor = Anchors.TopLeft, Size = new(rightWidth - 100f, 60f), Position = new(90f, 46f) });
        _passiveEffectsText = content.Add(Header("PassiveEffects", rightX, 164f, rightWidth));
        var itemWidth = ManagerPassiveEffectItemView.DefaultSize.X;
        // All the width that two items leave over goes between them, so the outer edges of the
        // columns line up with the headers. The items must fit twice into rightWidth, or the gap
        // turns negative and they overlap.
        var gap = rightWidth - 2 * itemWidth;
        // Promotion 1 lands in column 0 of row 0, promotion 2 in column 1 of row 0 and promotion 5
        // in column 0 of row 2. ToArray is needed because the Select has a side effect: it adds a
        // node to the content, and a lazy sequence would add new items on each enumeration.
        PassiveEffectItems = Enumerable.Range(1, PassiveSlots).Select(promotion => content.Add(new ManagerPassiveEffectItemView(promotion, _tweens, content)
        {
            Anchor = Anchors.TopLeft,
            Position = new(rightX + (promotion - 1) % 2 * (itemWidth + gap), 204f + (promotion - 1) / 2 * (ManagerPassiveEffectItemView.DefaultSize.Y + Theme.Spacing)),
        })).ToArray();

        // The upgrade button.
        LevelUpButton = content.Add(new ReactiveButton("LevelUp", UiSprite.Rounded(Theme.ButtonConfirm))
            { Anchor = Anchors.BottomRight, Size = new(320f, 84f), Position = new(0f, 0f) });
        _levelUpButtonText = LevelUpButton.Add(new UiText("Label") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, Anchor = Anchors.TopCentre, Size = new(300f, 40f), Position = new(0f, 4f) });
        _lockedButtonText = LevelUpButton.Add(new UiText("LockedLabel") { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero });
        // The level cost and the promotion cost have the same anchor, height and vertical offset,
        // so they lie over each other on the button. A caller should have at most one of them
        // active.
        _levelUpCostButtonText = LevelUpButton.Add(new UiText("LevelCost")
            { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.BottomCentre, Size = new(300f, 36f), Position = new(0f, -4f) });
        _promotionCostButtonText = LevelUpButton.Add(new UiText("PromotionCost")
            { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, Anchor = Anchors.BottomCentre, Size = new(200f, 36f), Position = new(16f, -4f) });
        _promotionCardButtonCostObject = LevelUpButton.Add(new UiImage("CardSymbol", UiSprite.Rounded(Palette.Panel, 3f))
            { RaycastTarget = false, Anchor = Anchors.BottomCentre, Size = new(18f, 26f), Position = new(-40f, -9f) });
        _levelUpArrowObject = LevelUpButton.Add(ManagerViewParts.Arrow("LevelUpArrow", Palette.Cash, Vector2.Zero));
        _promotionArrowObjects = [LevelUpButton.Add(ManagerViewParts.Arrow("PromotionArrow", Palette.Warning, Vector2.Zero)), _bottomFrameImage.Add(ManagerViewParts.Arrow("PromotionStarsArrow", Palette.Warning, Vector2.Zero))];
    }

    public ManagersLevelUpView ManagersLevelUpView { get; }
    public IReadOnlyList<ManagerPassiveEffectItemView> PassiveEffectItems { get; }
    public ReactiveButton LevelUpButton { get; }
    public ToolTipView StarsToolTipView { get; }
    public ToolTipView DuplicatesToolTipView { get; }
    public ManagerStarsView Stars => _stars;

    public string ManagerNameText { get => _managerNameText.Text; set => _managerNameText.Text = value; }
    public Rgba ManagerNameTextColor { set => _managerNameText.Colour = value; }
    public string ManagerRarityAndLevelText { get => _managerRarityAndLevelText.Text; set => _managerRarityAndLevelText.Text = value; }
    public string PromotionText { get => _promotionText.Text; set => _promotionText.Text = value; }
    public string ActiveEffectText { get => _activeEffectText.Text; set => _activeEffectText.Text = value; }
    public string PassiveEffectsText { get => _passiveEffectsText.Text; set => _passiveEffectsText.Text = value; }
    public string DuplicateCardsAmountText { get => _duplicateCardsAmountText.Text; set => _duplicateCardsAmountText.Text = value; }
    public string ActiveEffectTitleText { get => _activeEffectTitleText.Text; set => _activeEffectTitleText.Text = value; }
    public Rgba ActiveEffectTitleColor { set => _activeEffectTitleText.Colour = value; }
    public string ActiveEffectDescriptionText { get => _activeEffectDescriptionText.Text; set => _activeEffectDescriptionText.Text = value; }
    public Rgba ActiveEffectDescriptionColor { set => _activeEffectDescriptionText.Colour = value; }
    public string LevelUpButtonText { get => _levelUpButtonText.Text; set => _levelUpButtonText.Text = value; }
    public string LevelUpCostButtonText { get => _levelUpCostButtonText.Text; set => _levelUpCostButtonText.Text = value; }
    public string PromotionCostButtonText { get => _promotionCostButtonText.Text; set => _promotionCostButtonText.Text = value; }
    public string LockedButtonText { get => _lockedButtonText.Text; set => _lockedButtonText.Text = value; }
    public Rgba BannerColor { set => _bannerImage.Colour = value; }
    public UiSprite ActiveEffectSprite { set => _activeEffectImage.Sprite = value; }
    public string Skin => _character.Skin;

    public bool IsLockedButtonTextShown => _lockedButtonText.Active;
    public bool IsLevelUpArrowShown => _levelUpArrowObject.Active;
    /// <summary>
    /// True when both arrows are active; a single one is not enough.
    /// </summary>
    public bool ArePromotionArrowsShown => _promotionArrowObjects.All(a => a.Active);
    public bool IsPromotionCardButtonCostShown => _promotionCardButtonCostObject.Active;
    public bool IsPromotionCostShown => _promotionCostButtonText.Active;
    public bool IsLevelUpCostShown => _levelUpCostButtonText.Active;
    public bool IsSliderFillShown => _sliderFillImage.Active;
    /// <summary>
    /// The value the bar is heading for, set at once and without clamping. The slider itself
    /// reaches it when the slide ends, so read this property to learn the requested progress.
    /// </summary>
    public float LevelSliderTarget { get; private set; }

    public Rgba BarColor
    {
        set
        {
            foreach (var bar in _barImages) bar.Colour = value;
        }
    }

    public Rgba GlowColor
    {
        set
        {
            foreach (var glow in _glowImages) glow.Colour = value;
        }
    }

    public Rgba SliderBackgroundColor { set => _sliderBackgroundImage.Colour = value; }

    public void SetSkin(string skin) => _character.SetSkin(skin);

    public void UpdateStarsVisuals(int totalStars, int starsLevel, UiSprite activeStar, UiSprite inactiveStar) =>
        _stars.UpdateStarsVisuals(totalStars, starsLevel, activeStar, inactiveStar);

    /// <summary>
    /// The locked text fills the whole button and takes the place of the normal label, so exactly
    /// one of the two is active after a call. Costs and arrows are not touched and have to be
    /// hidden through their own methods.
    /// </summary>
    public void ShowLockedButtonText(bool show)
    {
        _lockedButtonText.Active = show;
        _levelUpButtonText.Active = !show;
    }

    public void ShowPromotionArrows(bool show)
    {
        foreach (var arrow in _promotionArrowObjects) arrow.Active = show;
    }

    public void ShowLevelUpArrow(bool show) => _levelUpArrowObject.Active = show;
    public void ShowPromotionCardButtonCost(bool show) => _promotionCardButtonCostObject.Active = show;
    /// <summary>
    /// Leaves the card symbol as it is; that has its own switch in ShowPromotionCardButtonCost. A
    /// button showing a promotion price in cards needs both calls.
    /// </summary>
    public void ShowPromotionCost(bool show) => _promotionCostButtonText.Active = show;
    public void ShowLevelUpCost(bool show) => _levelUpCostButtonText.Active = show;

    // The gradients run from the bottom colour to the top one.
    public void SetBackgroundGradientColors(Rgba top, Rgba bottom) => (_backgroundGradient.Vertex1, _backgroundGradient.Vertex2) = (bottom, top);

    public void SetFrameGradientColors(Rgba top, Rgba bottom)
    {
        (_frameGradient.Vertex1, _frameGradient.Vertex2) = (bottom, top);
        // The lower block has no gradient. It takes the frame's bottom colour, so the two parts of
        // the card match where they meet.
        _bottomFrameImage.Colour = bottom;
    }

    public void SetSliderGradientColors(Rgba top, Rgba bottom) => (_sliderGradient.Vertex1, _sliderGradient.Vertex2) = (bottom, top);

    /// <summary>Slides the progress to the value; at 0 the fill is hidden.</summary>
    public void LevelSliderValue(float value)
    {
        LevelSliderTarget = value;
        // Decided from the target and not from the moving value: a slide down to 0 hides the fill
        // immediately, while a slide up from 0 shows it from the start.
        _sliderFillImage.Active = value > 0;
        // Without this, two slides started within 0.3 seconds would both write to the slider and
        // pull it towards different values.
        _sliderTween?.Kill();
        // The slide starts from the slider's present value, so an interrupted one continues
        // without a jump. FitFill also runs on completion, so that the fill ends on the final
        // value, and the link ties the tween to the panel's root.
        _sliderTween = _tweens.TweenValue(_levelSlider, value, SliderSeconds).OnUpdate(FitFill).OnComplete(FitFill).SetLink(BasicPanelView.PanelRoot);
    }

    /// <summary>
    /// Turns the slider value into the right edge of the fill, as a share of the background's
    /// width. The clamp keeps the fill inside its parent: a value of 1.2 gives 1, which is the full
    /// width.
    /// </summary>
    private void FitFill() => _sliderFillImage.AnchorMax = new Vector2(Math.Clamp(_levelSlider.Value, 0f, 1f), 1f);

    /// <summary>
    /// Creates the text without a parent; the caller has to add it to the content.
    /// </summary>
    private static UiText Header(string name, float x, float y, float width) =>
        new(name) { FontSize = Theme.FontButton, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Size = new(width, 34f), Position = new(x, y) };
}
