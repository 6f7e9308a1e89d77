using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.InstantBonuses;

namespace Brasserio.Features.Bubbles;

/// <summary>A round button at the screen's right edge that slides in from beyond it.</summary>
public sealed class SlidingBubbleView : UiNode, ISlidingBubbleView
{
    public const float Diameter = 84f;
    public const float SlideSeconds = 1f;

    private readonly TweenEngine _tweens;
    private readonly UiImage _icon;
    private Tween? _slide;
    private ValueTween<float>? _slideTween;
    private bool _slidingIn;

    public SlidingBubbleView(InstantBonusType type, TweenEngine tweens) : base("Bubble" + type)
    {
        InstantBonusType = type;
        _tweens = tweens;
        SizeDelta = new Vector2(Diameter);
        Button = Add(new ReactiveButton("Button", UiSprite.Circle(Theme.ButtonConfirm)));
        Button.Stretch();
        Button.OutlineColour = Theme.PanelFill;
        Button.OutlineThickness = Theme.OutlineThickness;
        _icon = Button.Add(new UiImage("Icon", UiSprite.Circle(Theme.PanelFill)) { Anchor = Anchors.Centre, Size = new(Diameter * 0.5f) });
        _icon.RaycastTarget = false;
        var glyph = _icon.Add(new UiInlineIcon("Glyph", GlyphFor(type)) { Anchor = Anchors.Centre, Size = new(Diameter * 0.34f) });
        Active = false;
    }

    public InstantBonusType InstantBonusType { get; }
    public bool IsActive { get; private set; }
    public ReactiveButton Button { get; }
    public UiSprite Icon { set => _icon.Sprite = value; }

    /// <summary>How far the bubble sits from its place: 0 in place, 1 just beyond the right edge.</summary>
    public float SlideOffset { get; private set; } = 1f;

    public void SetIsActive(bool isActive)
    {
        IsActive = isActive;
        _slide?.Kill();
        _slide = null;
        SlideOffset = isActive ? 0f : 1f;
        Active = isActive;
        Button.Interactable = isActive;
        Apply();
    }

    // The later slide decides: each slide stops the one under way, so a quick slide-out then slide-in ends shown
    // and tappable. The button takes taps only once the bubble is fully in.
    public void SlideIn()
    {
        if (IsActive && _slide == null) return;
        IsActive = true;
        Active = true;
        Button.Interactable = false;
        SlideTo(0f, slidingIn: true);
    }

    public void SlideOut()
    {
        if (!IsActive && _slide == null && !Active) return;
        IsActive = false;
        Button.Interactable = false;
        SlideTo(1f, slidingIn: false);
    }

    // One tween, played again for every slide: the bubble slides in and out all day.
    private void SlideTo(float offset, bool slidingIn)
    {
        _slide?.Kill();
        _slidingIn = slidingIn;
        if (_slideTween is null)
        {
            _slideTween = _tweens.To(() => SlideOffset, v =>
            {
                SlideOffset = v;
                Apply();
            }, offset, SlideSeconds);
            _slideTween.SetEase(Ease.OutQuad).OnComplete(Slid);
        }
        else
        {
            _slideTween.Kill();
            _tweens.Again(_slideTween, offset, SlideSeconds);
        }
        _slide = _slideTween;
    }

    private void Slid()
    {
        _slide = null;
        if (_slidingIn) Button.Interactable = true;
        else Active = false;
    }

    // Until the bubbles have art, each shows the shape icon of what it offers.
    private static string GlyphFor(InstantBonusType type) => type switch
    {
        InstantBonusType.InstantCash => "Cash",
        InstantBonusType.InstantSunrise => "OpensAtSun",
        InstantBonusType.InstantCustomers => "Customer",
        InstantBonusType.InstantClean => "Check",
        _ => "Attention",
    };

    private void Apply() => Button.AnchoredPosition = new Vector2(SlideOffset * (Diameter + Theme.Spacing * 2), 0f);
}
