/*
 * Lays out the delivery pop-up and animates its reward. The constructor builds the nodes once, and
 * the properties then pass texts and the icon to them. PlayRewardAnimation is called after the
 * content is set for an opening; it builds one tween sequence on first use and restarts that same
 * sequence afterwards. The positions, timings and colours in the init properties are read when the
 * sequence is built, not on each play.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.ComponentBoosts.Views;

/// <summary>A delivery that arrived: the boost flies in, its name and gain fade up, and "Collect" claims it.</summary>
public sealed class ComponentBoostUpgradeDeliveryPopupView : PanelView, ISelfOpeningPanel
{
    public static readonly Vector2 Size = new(520, 480);
    private static readonly Vector2 ItemSize = new(120f);

    private readonly TweenEngine _tweens;
    private readonly UiText _titleText;
    private readonly UiText _buttonCollectText;
    private readonly UiText _componentBoostNameText;
    private readonly UiText _percentageText;
    private readonly UiImage _descriptionPanelImage;
    private readonly UiImage _rewardIconImage;
    private readonly UiNode _itemParent;
    /// <summary>
    /// Null until the first play, then reused for each later showing.
    /// </summary>
    private Tween? _rewardTween;

    public ComponentBoostUpgradeDeliveryPopupView(PanelCanvas canvas, FrameProvider frames)
        : base(MessagePanelLayout.Frame(canvas, "ComponentBoostUpgradeDeliveryPopup", Size))
    {
        _tweens = canvas.Tweens;
        var content = BasicPanelView.Content;
        // The usable width is the panel's 520 less the padding on both sides.
        var width = Size.X - 2 * Theme.PanelPadding;
        _titleText = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(width, MessagePanelLayout.TitleHeight) });
        // The centre pivot makes the item grow and shrink around its middle while it moves.
        // EndPosition still has its default here, because values from an object initialiser are
        // applied after the constructor; the tween, built later, does see them.
        _itemParent = content.Add(new UiNode("Item") { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.Centre, Position = EndPosition, Size = ItemSize });
        // At 1.4 times the item's 120 the glow is 168 across. Centred on 150 it spans 66 to 234,
        // just clear of the description panel that begins at 236.
        _itemParent.Add(new UiImage("Glow", UiSprite.Circle(Palette.Warning.WithAlpha(0.35f))) { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = ItemSize * 1.4f });
        // Has no sprite of its own yet; RewardIconSprite supplies it for the boost being shown.
        _rewardIconImage = _itemParent.Add(new UiImage("RewardIcon") { RaycastTarget = false, OutlineColour = Theme.PanelOutline, OutlineThickness = Theme.OutlineThickness });
        _rewardIconImage.Stretch();
        _descriptionPanelImage = content.Add(new UiImage("Description", UiSprite.Rounded(Palette.White, Theme.Corner)) { RaycastTarget = false, Anchor = Anchors.TopCentre, Pivot = Pivots.TopCentre, Position = new(0f, 236f), Size = new(width - 2 * Theme.SpacingLarge, 104f) });
        // The insets divide the 104-high description panel between two texts: the name stops 52
        // short of one edge and the gain starts 48 from the opposite one, so their boxes overlap
        // by 4. Change the panel height and both insets together.
        _componentBoostNameText = _descriptionPanelImage.Add(new UiText("Name") { FontSize = Theme.FontButton, Colour = Theme.Text, RaycastTarget = false, FillParent = new Thickness(Theme.Spacing, Theme.Spacing, Theme.Spacing, 52f) });
        _percentageText = _descriptionPanelImage.Add(new UiText("Percentage") { FontSize = Theme.FontTitle, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, RaycastTarget = false, FillParent = new Thickness(Theme.Spacing, 48f, Theme.Spacing, Theme.Spacing) });
        (_claimButton, _buttonCollectText) = PanelFooterButton.Add(content, frames, "ClaimButton", Theme.ButtonConfirm, 0);
    }

    private readonly ReactiveButton _claimButton;

    /// <summary>
    /// The item travels from 330 to 110, overshooting its resting place at 150 by 40, and then
    /// settles back. Moving one of the three positions alters that bounce.
    /// </summary>
    public Vector2 StartPosition { get; init; } = new(0f, 330f);
    public Vector2 MidPosition { get; init; } = new(0f, 110f);
    public Vector2 EndPosition { get; init; } = new(0f, 150f);
    public float StartDelay { get; init; } = 0.1f;
    public float MidMoveDuration { get; init; } = 0.35f;
    public float EndMoveDuration { get; init; } = 0.2f;
    public float ScaleEndDuration { get; init; } = 0.15f;
    public float FadeDescriptionDuration { get; init; } = 0.3f;
    /// <summary>
    /// The scale goes from 0 up to 1.3, dips to 0.9 and ends at 1, in step with the overshoot of
    /// the position.
    /// </summary>
    public float MidScaleValue { get; init; } = 1.3f;
    public float EndScaleValue { get; init; } = 0.9f;
    /// <summary>
    /// Transparent white turning into the floor colour changes tint and opacity together, whereas
    /// the texts below keep their colour and change only in opacity.
    /// </summary>
    public Rgba DescriptionBackgroundStartColor { get; init; } = Palette.White.WithAlpha(0f);
    public Rgba DescriptionBackgroundEndColor { get; init; } = Palette.Floor;
    public Rgba DescriptionTextStartColor { get; init; } = Theme.Text.WithAlpha(0f);
    public Rgba DescriptionTextEndColor { get; init; } = Theme.Text;
    public Ease MidMoveEase { get; init; } = Ease.OutQuad;
    public Ease EndMoveEase { get; init; } = Ease.InOutQuad;

    public IButton ClaimButton => _claimButton;
    public string TitleText { set => _titleText.Text = value; get => _titleText.Text; }
    public string ButtonCollectText { set => _buttonCollectText.Text = value; get => _buttonCollectText.Text; }
    public string ComponentBoostNameText { set => _componentBoostNameText.Text = value; get => _componentBoostNameText.Text; }
    public string PercentageText { set => _percentageText.Text = value; get => _percentageText.Text; }
    public UiSprite RewardIconSprite { set => _rewardIconImage.Sprite = value; get => _rewardIconImage.Sprite; }
    /// <summary>
    /// The same button as ClaimButton, given as a node to code inside the assembly that needs its
    /// place in the layout.
    /// </summary>
    internal UiNode ClaimButtonNode => _claimButton;

    /// <summary>Plays the reward's arrival from its start; built once and kept.</summary>
    public void PlayRewardAnimation()
    {
        // Building on first use rather than in the constructor lets the init properties take
        // effect.
        _rewardTween ??= BuildRewardTween();
        _rewardTween.Restart();
    }

    private Tween BuildRewardTween()
    {
        // Near-instant steps that put everything back to its hidden start. A replay begins with
        // the item at full size and the texts visible from the last showing, so without them the
        // old end state would still be on screen during the delay.
        const float Snap = 0.01f;
        // Append starts a new step and Join runs alongside the latest one, so the order of calls
        // is the timeline. With the defaults the item moves from 0.11 to 0.66 seconds, finishes
        // scaling at 0.81, and the description fades in until 1.11.
        var sequence = _tweens.Sequence()
            .Append(_tweens.TweenScale(_itemParent, 0f, Snap))
            .Join(_tweens.TweenAnchoredPosition(_itemParent, StartPosition, Snap))
            .Join(_tweens.TweenColour(_descriptionPanelImage, DescriptionBackgroundStartColor, Snap))
            .Join(_tweens.TweenColour(_componentBoostNameText, DescriptionTextStartColor, Snap))
            .Join(_tweens.TweenColour(_percentageText, DescriptionTextStartColor, Snap))
            .AppendInterval(StartDelay)
            .Append(_tweens.TweenAnchoredPosition(_itemParent, MidPosition, MidMoveDuration).SetEase(MidMoveEase))
            .Join(_tweens.TweenScale(_itemParent, MidScaleValue, MidMoveDuration))
            .Append(_tweens.TweenAnchoredPosition(_itemParent, EndPosition, EndMoveDuration).SetEase(EndMoveEase))
            .Join(_tweens.TweenScale(_itemParent, EndScaleValue, EndMoveDuration))
            .Append(_tweens.TweenScale(_itemParent, 1f, ScaleEndDuration))
            .Append(_tweens.TweenColour(_descriptionPanelImage, DescriptionBackgroundEndColor, FadeDescriptionDuration))
            .Join(_tweens.TweenColour(_componentBoostNameText, DescriptionTextEndColor, FadeDescriptionDuration))
            .Join(_tweens.TweenColour(_percentageText, DescriptionTextEndColor, FadeDescriptionDuration));
        // The finished sequence must stay alive, or the kept tween could not be restarted. It is
        // paused so that building it does not play it, and linked to the item so that it does not
        // outlive the node it moves.
        return sequence.SetAutoKill(false).Pause().SetLink(_itemParent);
    }
}
