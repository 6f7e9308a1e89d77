/*
 * Plays the celebration from one prepared tween sequence over a small tree of images. Play builds
 * the sequence on first use, puts the parts back to their starting look, shows the view and
 * restarts the sequence, whose last step hides the view again. The sequence is kept for later
 * plays until ResetTween drops it. ResetLook and Build belong together: the end points in Build
 * are fixed numbers that fit the pose ResetLook sets, so a change to one usually needs the other.
 * Smaller y is higher here, so a rise is a negative step.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// The celebration of a pass just bought, over the season panel: the panel dims, the pass's banner rises with its
/// padlock, the padlock shakes and springs open among fireworks, then all of it sinks and fades. The tree draws no
/// rotation, so the padlock opens by lifting away.
/// </summary>
public sealed class EventSeasonPassFeedbackAnimationView : UiNode
{
    // The tunable values of the sequence.
    private const float CanvasGroupFadeInDuration = 0.25f;
    private const float CanvasGroupFadeOutDuration = 0.3f;
    private const float FaderFadeInDuration = 0.25f;
    private const float FaderFadeOutDuration = 0.3f;
    private const float GlowFadeOutDuration = 0.6f;
    private const float MoveUpYValue = 60f;
    private const float MoveDownBannerYValue = 30f;
    private const float MoveUpYDuration = 0.3f;
    private const float MoveUpStepTwoYValue = 12f;
    private const float MoveUpStepTwoYDuration = 0.5f;
    private const float MoveDownYValue = 40f;
    private const float MoveDownYDuration = 0.3f;
    private const float LockShakeDuration = 0.5f;
    private const float LockShakeStrength = 10f;
    private const int LockShakeVibrato = 12;
    private const float LockAnchorLift = 36f;
    /// <summary>
    /// Times the padlock's lift by LockAnchorLift; nothing turns, whatever the name says.
    /// </summary>
    private const float LockAnchorRotationDuration = 0.25f;
    private const float RotationDelay = 0.1f;
    private const int Fireworks = 8;
    /// <summary>
    /// Puts the padlock's centre 84 above the banner's centre, which is 42 above the top edge of
    /// the 84 high banner.
    /// </summary>
    private static readonly Vector2 LockAnchorStart = new(0f, -84f);

    private readonly TweenEngine _tweens;
    private readonly UiImage _fader;
    private readonly UiGroup _canvasGroup;
    private readonly UiImage _banner;
    private readonly UiImage[] _glows;
    /// <summary>
    /// The holder and the icon are two nodes so that the lift and the shake write different
    /// positions: the lift moves the holder, the shake moves the icon inside it.
    /// </summary>
    private readonly UiNode _lockAnchor;
    private readonly UiInlineIcon _lock;
    private readonly UiImage[] _fireworks;
    private Sequence? _sequence;

    public EventSeasonPassFeedbackAnimationView(TweenEngine tweens) : base(nameof(EventSeasonPassFeedbackAnimationView))
    {
        _tweens = tweens;
        RaycastTarget = false;
        _fader = Add(new UiImage("Fader", UiSprite.Rounded(Palette.Ink, Theme.CornerLarge)) { RaycastTarget = false, FillParent = Thickness.Zero });
        _canvasGroup = Add(new UiGroup("CanvasGroup") { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(520f, 260f) });
        _glows =
        [
            _canvasGroup.Add(new UiImage("Glow", UiSprite.Circle(Palette.Warning.WithAlpha(0.5f))) { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(340f) }),
            _canvasGroup.Add(new UiImage("GlowInner", UiSprite.Circle(Palette.White.WithAlpha(0.6f))) { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(200f) }),
        ];
        _fireworks = Enumerable.Range(0, Fireworks).Select(i => _canvasGroup.Add(new UiImage($"Firework{i}", UiSprite.Circle(i % 2 == 0 ? Palette.Warning : Palette.Gems))
            { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(14f), Active = false })).ToArray();
        _banner = _canvasGroup.Add(new UiImage("Banner", UiSprite.Rounded(Palette.GemsDark, Theme.Corner))
            { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(440f, 84f), OutlineColour = Palette.Warning, OutlineThickness = 4f });
        BannerText = _banner.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = Thickness.Zero });
        _lockAnchor = _canvasGroup.Add(new UiNode("LockAnchor") { RaycastTarget = false, Anchor = Anchors.Centre, Pivot = Pivots.Centre, Size = new(Theme.IconSize * 1.6f), Position = LockAnchorStart });
        _lock = _lockAnchor.Add(new UiInlineIcon("Lock", "Padlock") { RaycastTarget = false, FillParent = Thickness.Zero });
        ResetLook();
        Active = false;
    }

    public UiText BannerText { get; }
    public bool IsPlaying => _sequence is { IsPlaying: true };

    public void Play()
    {
        _sequence ??= Build();
        ResetLook();
        Active = true;
        _sequence.Restart();
    }

    public void ResetTween()
    {
        // Wound back while it is still alive, then killed. With the field null the next Play
        // builds a new sequence; if none was built, this does nothing.
        _sequence?.Rewind();
        _sequence?.Kill();
        _sequence = null;
    }

    // Where every part starts: the fader and glows clear, the group faded out one rise below its place.
    private void ResetLook()
    {
        _fader.Colour = _fader.Colour with { A = 0 };
        // The glows go to 128, about half, and not to zero; they stay unseen at the start because
        // the group around them has alpha 0.
        foreach (var glow in _glows) glow.Colour = glow.Colour with { A = 128 };
        _canvasGroup.Alpha = 0f;
        _canvasGroup.Position = new(0f, MoveUpYValue);
        _banner.Position = Vector2.Zero;
        _lockAnchor.Position = LockAnchorStart;
        _lock.Scale = Vector2.One;
        foreach (var firework in _fireworks)
        {
            firework.Active = false;
            firework.Position = Vector2.Zero;
            // The burst leaves the fireworks at alpha 0, so without this a second play would show
            // none of them.
            firework.Colour = firework.Colour with { A = 255 };
        }
    }

    // Every move goes from where the reset put its node, so the targets are fixed once.
    private Sequence Build()
    {
        var t = _tweens;
        var risen = Vector2.Zero;
        var stepTwo = risen + new Vector2(0f, -MoveUpStepTwoYValue);
        var sequence = t.Sequence();
        // Append queues a step after the ones before it, Join runs it beside the last one
        // appended. So the dimming ends at 0.25 seconds, the rise at 0.55, where the fireworks
        // start, the shake at 1.05, the pause at 1.15 and the padlock's lift at 1.4.
        sequence.Append(t.TweenColourAlpha(_fader, 0.5f, FaderFadeInDuration));
        sequence.Append(MoveTo(_canvasGroup, risen, MoveUpYDuration));
        sequence.Join(t.TweenAlpha(_canvasGroup, 1f, CanvasGroupFadeInDuration));
        sequence.AppendCallback(PlayFireworks);
        sequence.Append(t.Punch(() => _lock.Position, v => _lock.Position = v, new Vector2(LockShakeStrength, 0f), LockShakeDuration, LockShakeVibrato, 1f).SetLink(_lock));
        sequence.AppendInterval(RotationDelay);
        sequence.Append(MoveTo(_lockAnchor, LockAnchorStart + new Vector2(0f, -LockAnchorLift), LockAnchorRotationDuration).SetEase(Ease.OutBack));
        // Read once before the loop so that both glows start fading at the same moment, when the
        // padlock has finished lifting.
        var glowsAt = sequence.Duration;
        foreach (var glow in _glows) sequence.Insert(glowsAt, t.TweenColourAlpha(glow, 0f, GlowFadeOutDuration));
        sequence.Append(MoveTo(_canvasGroup, stepTwo, MoveUpStepTwoYDuration));
        // The group sinks from -12 to 28. The banner also moves 30 within the group, so it ends 58
        // below the centre and drops away from the padlock while everything fades.
        sequence.Append(MoveTo(_canvasGroup, stepTwo + new Vector2(0f, MoveDownYValue), MoveDownYDuration));
        sequence.Join(t.TweenAlpha(_canvasGroup, 0f, CanvasGroupFadeOutDuration));
        sequence.Join(MoveTo(_banner, new Vector2(0f, MoveDownBannerYValue), MoveDownYDuration));
        sequence.Join(t.TweenColourAlpha(_fader, 0f, FaderFadeOutDuration));
        sequence.AppendInterval(0.5f);
        sequence.AppendCallback(() => Active = false);
        // Without this the sequence would be discarded at its end and Play could not restart it.
        // It is also left paused below, since Play starts it after resetting the look.
        sequence.SetAutoKill(false);
        sequence.SetLink(this);
        sequence.Pause();
        return sequence;
    }

    private Tween MoveTo(UiNode node, Vector2 end, float seconds) => _tweens.TweenAnchoredPosition(node, end, seconds);

    private void PlayFireworks()
    {
        for (var i = 0; i < _fireworks.Length; i++)
        {
            var firework = _fireworks[i];
            // Spreads the fireworks evenly over a full circle, 45 degrees apart for eight. Number
            // 2 is at 90 degrees and flies to (0, 180), straight down.
            var angle = i * MathF.Tau / _fireworks.Length;
            firework.Active = true;
            firework.Position = Vector2.Zero;
            // These tweens are made anew at each burst and run beside the sequence, so their 0.7
            // seconds add nothing to its length.
            _tweens.To(() => firework.Position, v => firework.Position = v, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 180f, 0.7f).SetEase(Ease.OutQuad).SetLink(firework);
            _tweens.TweenColourAlpha(firework, 0f, 0.7f).SetEase(Ease.InQuad);
        }
    }
}
