/*
 * Opens a panel by scaling its body up from zero while the background, if there is one, fades in,
 * using one tween that is built on the first Open and restarted on later ones. Close has no
 * animation, so a caller's callback runs before Close returns.
 */
using System.Numerics;
using Brasserio.Engine.Tweens;

namespace Brasserio.Features.Panels;

/// <summary>A panel that pops open and vanishes at once: it leaves the stack in the call that closes it.</summary>
public class DefaultPanelView : BasicPanelView
{
    public const float AppearDurationSeconds = 0.6f;
    /// <summary>
    /// BackgroundImageAlpha stores this as a byte: 0.7 of 255 becomes 178.
    /// </summary>
    public const float BackgroundAlpha = 0.7f;
    public const Ease AppearEase = Ease.OutBack;

    private Tween? _openTween;

    public DefaultPanelView(PanelCanvas canvas, string name, Vector2 panelSize, bool withCloseButton = true, bool withCloseBackground = true)
        : base(canvas, name, panelSize, withCloseButton, withCloseBackground)
    {
    }

    public override void Open()
    {
        PlaySound(OpenSoundClipId);
        _openTween ??= CreateOpenTween();
        // Reset before the panel becomes visible, so it is not shown at the size and dimming the
        // last opening ended with.
        PanelRoot.Scale = Vector2.Zero;
        if (CanTweenBackground) BackgroundImageAlpha = 0f;
        Visible = true;
        _openTween.Restart();
    }

    public override void Close(bool instantly, Action? closeCallBack)
    {
        PlaySound(CloseSoundClipId);
        Visible = false;
        PanelRoot.Scale = Vector2.Zero;
        if (CanTweenBackground) BackgroundImageAlpha = 0f;
        // An instant close drops the callback, as in AnimatedPanelView.
        if (!instantly) closeCallBack?.Invoke();
    }

    private Tween CreateOpenTween()
    {
        var scale = Tweens.To(() => PanelRoot.Scale.X, v => PanelRoot.Scale = new Vector2(v), 1f, AppearDurationSeconds)
            .SetFrom(0f).SetEase(AppearEase);
        var sequence = Tweens.Sequence().Append(scale);
        if (CanTweenBackground)
            sequence.Join(Tweens.To(() => BackgroundImageAlpha, v => BackgroundImageAlpha = v, BackgroundAlpha, AppearDurationSeconds).SetFrom(0f));
        return sequence.SetEase(AppearEase).SetAutoKill(false).Pause().SetLink(Object);
    }
}
