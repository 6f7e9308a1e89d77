/*
 * Draws one passive ability slot and lets its owner fill it. The promotion given at construction
 * never changes and is the key by which the level panel matches an ability to the slot. The
 * constructor builds the content on a background and then a lock layer over it; later calls only
 * change texts, colours, sprites and visibility. The one piece of lasting state is the punch tween
 * of the value text, made on first use and replayed afterwards.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.RewardTooltips;

namespace Brasserio.Features.Managers.Views;

/// <summary>
/// One passive ability slot of the level panel, for the promotion that unlocks it: its stars, icon, name and value,
/// a lock while it waits, and an info button with its tooltip.
/// </summary>
public sealed class ManagerPassiveEffectItemView : UiNode, IManagerStarsView
{
    public static readonly Vector2 DefaultSize = new(300f, 76f);
    private const float ScaleDuration = 0.35f;

    private readonly TweenEngine _tweens;
    private readonly ManagerStarsView _stars;
    private readonly UiImage _glowImage;
    private readonly UiImage _iconImage;
    private readonly UiText _nameText;
    private readonly UiText _valueText;
    private readonly UiNode _lockedObject;
    /// <summary>
    /// Null until the first punch is played, then reused for each later one.
    /// </summary>
    private Tween? _punchScaleValueTween;

    public ManagerPassiveEffectItemView(int promotion, TweenEngine tweens, UiNode toolTipAnchor) : base($"Passive{promotion}")
    {
        Promotion = promotion;
        _tweens = tweens;
        Size = DefaultSize;
        var background = Add(new UiImage("Background", UiSprite.Rounded(Palette.Floor, Theme.Corner)) { RaycastTarget = false, FillParent = Thickness.Zero });
        // Glow and icon share the centre x of 38, half the slot's height of 76, so the icon has
        // equal room to its left, above and below. The texts start at 76, just past that square.
        _glowImage = background.Add(new UiImage("Glow", UiSprite.Circle(Palette.White))
            { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.Centre, Size = new(64f), Position = new(38f, 0f) });
        _iconImage = background.Add(new UiImage("Icon") { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.Centre, Size = new(40f), Position = new(38f, 0f) });
        _nameText = background.Add(new UiText("Name")
            { FontSize = Theme.FontSmall, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Size = new(170f, 30f), Position = new(76f, 6f) });
        // The name row starts at 6 and is 30 high, so it ends at 36, and this row begins at 38.
        _valueText = background.Add(new UiText("Value")
            { FontSize = Theme.FontBody, Renderer = RichLabelRenderer.Instance, Alignment = TextAnchor.MiddleLeft, Anchor = Anchors.TopLeft, Size = new(170f, 30f), Position = new(76f, 38f) });
        // Five stars are built, which is the most this slot can show. At size 12 with gaps of 2
        // the row is 68 wide.
        _stars = background.Add(new ManagerStarsView(5, 12f) { Anchor = Anchors.TopRight, Position = new(-8f, 8f) });
        var info = background.Add(ManagerViewParts.InfoButton("Info", Anchors.BottomRight, new(-8f, -8f), 28f));
        // The info button belongs to the slot, but the tooltip's anchor is passed in from outside
        // it.
        ToolTipView = new ToolTipView(toolTipAnchor, info);
        // Added to the slot after the background, so it dims all the content, which still shows
        // through at an alpha of 150 out of 255. It is no raycast target, so it doesn't take the
        // taps meant for the info button beneath it.
        _lockedObject = Add(new UiImage("Locked", UiSprite.Rounded(Palette.Ink with { A = 150 }, Theme.Corner)) { RaycastTarget = false, FillParent = Thickness.Zero });
        // Over the icon it stands for, clear of the name and the value it would otherwise cover.
        _lockedObject.Add(new UiImage("Padlock", UiSprite.Rounded(Palette.PanelBorder, Theme.CornerSmall))
            { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.Centre, Size = new(28f, 24f), Position = new(38f, 4f) });
        // A transparent fill with an outline leaves a hollow loop. It spans -20 to 0 vertically
        // and the padlock's body -8 to 16, so the two overlap by 8 and read as one shape.
        _lockedObject.Add(new UiImage("Shackle", UiSprite.Rounded(Palette.PanelBorder with { A = 0 }, 8f))
            { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.Centre, Size = new(18f, 20f), Position = new(38f, -10f), OutlineColour = Palette.PanelBorder, OutlineThickness = 3f });
    }

    public int Promotion { get; }
    public ToolTipView ToolTipView { get; }

    public string ValueText { get => _valueText.Text; set => _valueText.Text = value; }
    public string NameText { get => _nameText.Text; set => _nameText.Text = value; }
    public Rgba NameTextColor { set => _nameText.Colour = value; }
    public Rgba ValueTextColor { set => _valueText.Colour = value; }
    public Rgba GlowColor { set => _glowImage.Colour = value; }
    public UiSprite IconSprite { set => _iconImage.Sprite = value; }
    public bool IsLockedShown => _lockedObject.Active;
    public bool IsItemShown => Active;
    public ManagerStarsView Stars => _stars;

    /// <summary>
    /// Toggles only the overlay. The icon, name and value beneath keep what was last set.
    /// </summary>
    public void ShowLocked(bool show) => _lockedObject.Active = show;

    public void ShowItem(bool show) => Active = show;

    public void UpdateStarsVisuals(int totalStars, int starsLevel, UiSprite activeStar, UiSprite inactiveStar) =>
        _stars.UpdateStarsVisuals(totalStars, starsLevel, activeStar, inactiveStar);

    public void PlayPunchScaleValueTween()
    {
        // Auto-kill is off because a finished tween must survive to be restarted. It is created
        // paused so that only Restart plays it, and the link ties its life to this slot.
        _punchScaleValueTween ??= _tweens.PunchScale(_valueText, new Vector2(0.25f), ScaleDuration, vibrato: 2).SetAutoKill(false).Pause().SetLink(this);
        // Restarting the one tween, even halfway through, keeps repeated calls from stacking
        // punches on a text that is already scaled.
        _punchScaleValueTween.Restart();
    }
}
