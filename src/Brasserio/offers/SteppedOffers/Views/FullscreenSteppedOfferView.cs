using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.IapPackages.Views;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardTooltips;

namespace Brasserio.Features.SteppedOffers.Views;

/// <summary>
/// The popup every stepped offer is shown in: a banner, a speech bubble, two rewards with a tooltip each under the
/// caption, the step's countdown, the purchase button with the store's price, and the close control with a hint that
/// fades in once the popup may be closed. The concrete popups fill the texts and pictures.
/// </summary>
public class FullscreenSteppedOfferView : FullscreenPanelView
{
    public const float DefaultFadeInDuration = 1.0f;

    private static readonly Vector2 Size = FullscreenPanelLayout.Size;
    private static readonly Vector2 BannerSize = new(720f, 72f);
    private static readonly Vector2 BubbleSize = new(760f, 84f);
    private static readonly Vector2 RewardSize = new(300f, 250f);
    private static readonly Vector2 RewardPictureSize = new(130f);
    private static readonly Vector2 PurchaseSize = new(340f, Theme.ButtonHeight);
    private const float TapToCloseRight = 2 * Theme.Spacing + Theme.CloseButtonSize;
    private static readonly float TapToCloseWidth = (Size.X - BannerSize.X) / 2 - TapToCloseRight - Theme.Spacing;
    private const float RewardsGap = 90f;
    private const float CaptionHeight = 36f;
    private static readonly float BubbleTop = BannerSize.Y + Theme.SpacingLarge;
    private static readonly float MiddleHeight = CaptionHeight + Theme.SpacingSmall + RewardSize.Y;
    private static readonly float MiddleTopWithBubble = BubbleTop + BubbleSize.Y + Theme.Spacing;
    // Above the countdown over the purchase button.
    private static readonly float ContentBottom = Size.Y - 2 * Theme.PanelPadding - PurchaseSize.Y - 42f;
    // Halfway between the banner and the countdown above the purchase button.
    private static readonly float MiddleTopAlone = (BannerSize.Y + ContentBottom - MiddleHeight) / 2;
    // Without a banner the bubble and the rewards sit halfway between the top and the countdown.
    private static readonly float BubbleTopAlone = (ContentBottom - (BubbleSize.Y + Theme.Spacing + MiddleHeight)) / 2;

    private readonly TweenEngine _tweens;
    private readonly UiImage _banner;
    private readonly UiText _bannerText;
    private readonly UiImage _bubble;
    private readonly UiNode _middle;
    private readonly UiText _bubbleText;
    private readonly UiText _youGetText;
    private readonly UiText _timerText;
    private readonly UiText _tapToCloseText;
    private readonly UiGroup _tapToClose;
    private readonly UiText _leftRewardText;
    private readonly UiText _rightRewardText;
    private readonly UiImage _leftRewardPicture;
    private readonly UiImage _rightRewardPicture;
    private readonly UiImage _leftRewardTile;
    private readonly UiImage _rightRewardTile;
    private readonly IapPackageButtonView _purchaseButton;
    private Tween? _hintTween;

    public FullscreenSteppedOfferView(PanelCanvas canvas, string name)
        : base(FullscreenPanelLayout.Frame(canvas, name, withCloseBackground: false))
    {
        _tweens = canvas.Tweens;
        var content = BasicPanelView.Content;
        var background = BasicPanelView.PanelRoot.Add(new UiImage("Gradient", UiSprite.Rounded(Palette.White, Theme.CornerLarge))
            { RaycastTarget = false, Gradient = new UiGradient(Palette.ClothesNavy, Palette.GemsDark) });
        background.Stretch();
        background.SetSiblingIndex(0);

        var banner = _banner = content.Add(new UiImage("Banner", UiSprite.Rounded(Palette.Danger, Theme.Corner)) { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = BannerSize, OutlineColour = Palette.TextOnDark, OutlineThickness = Theme.OutlineThickness });
        banner.Active = false;
        _bannerText = banner.Add(new UiText("BannerText") { FontSize = Theme.FontTitle, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = new Thickness(Theme.Spacing, 0f, Theme.Spacing, 0f) });

        _bubble = content.Add(new UiImage("Bubble", UiSprite.Rounded(Palette.Panel, Theme.CornerLarge)) { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = BubbleSize, Position = new(0f, BubbleTop), OutlineColour = Theme.PanelOutline, OutlineThickness = Theme.OutlineThickness });
        _bubbleText = _bubble.Add(new UiText("BubbleText") { FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, FillParent = new Thickness(Theme.SpacingLarge, 0f, Theme.SpacingLarge, 0f) });

        // The caption and the rewards move up into the bubble's place when there is no bubble line.
        _middle = content.Add(new UiNode("Middle") { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(Size.X / 2, MiddleHeight), Position = new(0f, MiddleTopWithBubble) });
        _youGetText = _middle.Add(new UiText("YouGet") { FontSize = Theme.FontButton, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, Anchor = Anchors.TopCentre, Size = new(Size.X / 2, CaptionHeight) });
        var rewardsTop = CaptionHeight + Theme.SpacingSmall;
        (_leftRewardTile, _leftRewardPicture, _leftRewardText, LeftTooltipView) = Reward(_middle, "Left", new(-(RewardSize.X + RewardsGap) / 2, rewardsTop));
        (_rightRewardTile, _rightRewardPicture, _rightRewardText, RightTooltipView) = Reward(_middle, "Right", new((RewardSize.X + RewardsGap) / 2, rewardsTop));
        _middle.Add(new UiText("Plus", "+") { FontSize = Theme.FontHeader, Colour = Palette.TextOnDark, RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(RewardsGap, RewardSize.Y), Position = new(0f, rewardsTop) });

        _timerText = content.Add(new UiText("Timer")
        {
            FontSize = Theme.FontBody, Colour = Palette.Warning, Renderer = RichLabelRenderer.SingleLine, Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre,
            Size = new(Size.X / 2, 30f), Position = new(0f, -(PurchaseSize.Y + Theme.Spacing)),
        });
        _purchaseButton = content.Add(new IapPackageButtonView { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = PurchaseSize });

        // The hint sits beside the close control and is invisible until the popup may be closed. It has the room
        // between the banner and the close control, and a longer language's words shrink into it.
        _tapToClose = BasicPanelView.PanelRoot.Add(new UiGroup("TapToCloseHint")
        {
            Anchor = Anchors.TopRight, Pivot = Pivots.TopRight, Size = new(TapToCloseWidth, Theme.CloseButtonSize),
            Position = new(-TapToCloseRight, Theme.Spacing), Alpha = 0f, BlocksRaycasts = false,
        });
        _tapToCloseText = _tapToClose.Add(new UiText("TapToClose")
            { FontSize = Theme.FontBody, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleRight, RaycastTarget = false, ShrinkToFit = true, FillParent = Thickness.Zero });
    }

    public float FadeInDuration { get; init; } = DefaultFadeInDuration;

    public IButton CloseButton => BasicPanelView.CloseButtonView!;
    public IapPackageButtonView PurchaseButton => _purchaseButton;
    public ToolTipView LeftTooltipView { get; }
    public ToolTipView RightTooltipView { get; }

    /// <summary>The speech bubble's line; without one the bubble does not show.</summary>
    public string BubbleText
    {
        get => _bubbleText.Text;
        set
        {
            _bubbleText.Text = value;
            _bubble.Active = value.Length > 0;
            Layout();
        }
    }
    public string TimerText { get => _timerText.Text; set => _timerText.Text = value; }
    public string YouGetText { get => _youGetText.Text; set => _youGetText.Text = value; }
    public string TapToCloseText { get => _tapToCloseText.Text; set => _tapToCloseText.Text = value; }
    /// <summary>The banner's line; without one the banner does not show.</summary>
    public string BannerText
    {
        get => _bannerText.Text;
        set
        {
            _bannerText.Text = value;
            _banner.Active = value.Length > 0;
            Layout();
        }
    }
    public string LeftRewardText { get => _leftRewardText.Text; set => _leftRewardText.Text = value; }
    public string RightRewardText { get => _rightRewardText.Text; set => _rightRewardText.Text = value; }
    public UiSprite LeftRewardSprite { get => _leftRewardPicture.Sprite; set => _leftRewardPicture.Sprite = value; }
    public UiSprite RightRewardSprite { get => _rightRewardPicture.Sprite; set => _rightRewardPicture.Sprite = value; }

    /// <summary>The hint's alpha, 0 while the popup may not be closed.</summary>
    public float TapToCloseAlpha => _tapToClose.Alpha;

    public void HideTapToClose()
    {
        _hintTween?.Pause();
        _tapToClose.Alpha = 0f;
    }

    public void FadeInTapToClose()
    {
        _hintTween ??= _tweens.To(() => _tapToClose.Alpha, a => _tapToClose.Alpha = a, 1f, FadeInDuration)
            .SetEase(Ease.Linear).SetAutoKill(false).SetLink(BasicPanelView.Object).Pause();
        _tapToClose.Alpha = 0f;
        _hintTween.Restart();
    }

    // The banner and the bubble show only with a line of their own; the rest moves into their place.
    private void Layout()
    {
        var bubbleTop = _banner.Active ? BubbleTop : BubbleTopAlone;
        _bubble.Position = new(0f, bubbleTop);
        _middle.Position = new(0f, _bubble.Active ? bubbleTop + BubbleSize.Y + Theme.Spacing : MiddleTopAlone);
    }

    /// <summary>A reward's tile, for a popup that draws more on it; the picture sits at its top, the text at its bottom.</summary>
    protected UiImage RewardTile(bool right) => right ? _rightRewardTile : _leftRewardTile;

    protected UiImage RewardPicture(bool right) => right ? _rightRewardPicture : _leftRewardPicture;

    private static (UiImage Tile, UiImage Picture, UiText Text, ToolTipView ToolTip) Reward(UiNode content, string side, Vector2 position)
    {
        var tile = content.Add(new UiImage(side + "Reward", UiSprite.Rounded(Palette.Panel, Theme.CornerLarge))
            { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Size = RewardSize, Position = position, OutlineColour = Palette.Warning, OutlineThickness = Theme.OutlineThickness });
        var picture = tile.Add(new UiImage(side + "RewardPicture", UiSprite.Circle(Palette.Clear)) { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = RewardPictureSize, Position = new(0f, Theme.SpacingLarge) });
        var text = tile.Add(new UiText(side + "RewardText")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine, ShrinkToFit = true, Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre,
            Size = new(RewardSize.X - 2 * Theme.Spacing, 40f), Position = new(0f, -Theme.SpacingLarge),
        });
        var info = tile.Add(new ReactiveButton(side + "Info", UiSprite.Circle(Theme.ButtonPrimary)) { Anchor = Anchors.TopRight, Pivot = Pivots.Centre, Size = new(Theme.IconSizeSmall), Position = new(-Theme.Spacing, Theme.Spacing), OutlineColour = Palette.Panel, OutlineThickness = 2f });
        info.Add(new UiText(side + "InfoMark", "i") { FontSize = Theme.FontBody, Colour = Theme.TextOnButton, RaycastTarget = false, FillParent = Thickness.Zero });
        return (tile, picture, text, new ToolTipView(tile, info));
    }
}
