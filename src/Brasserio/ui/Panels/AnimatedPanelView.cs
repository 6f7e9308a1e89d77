/*
 * Runs a panel's opening and closing as two tweens, each made on first use and restarted
 * afterwards. Open shows the panel and starts the open tween. An animated Close starts the close
 * tween, whose completion calls FinishClosing to hide the panel and run the caller's callback. An
 * instant Close skips both the animation and the callback.
 */
using System.Numerics;
using Brasserio.Engine.Tweens;

namespace Brasserio.Features.Panels;

/// <summary>
/// A panel with configured open and close animations; it stays on the stack until it has animated out, and takes no
/// taps while it does: a second tap on a button that closed it would press it again, or whatever lies beneath.
/// </summary>
public class AnimatedPanelView : BasicPanelView
{
    private readonly AbstractPanelAnimationConfig _openAnimationConfig;
    private readonly AbstractPanelAnimationConfig _closeAnimationConfig;
    private Tween? _openTween;
    private Tween? _closeTween;
    /// <summary>
    /// Kept in a field because FinishClosing is registered once, on a tween that later closes reuse
    /// with other callbacks.
    /// </summary>
    private Action? _closeCallBack;

    public AnimatedPanelView(PanelCanvas canvas, string name, Vector2 panelSize, AbstractPanelAnimationConfig openAnimationConfig,
        AbstractPanelAnimationConfig closeAnimationConfig, bool withCloseButton = true, bool withCloseBackground = true)
        : base(canvas, name, panelSize, withCloseButton, withCloseBackground)
    {
        _openAnimationConfig = openAnimationConfig;
        _closeAnimationConfig = closeAnimationConfig;
    }

    public bool IsClosing => _closeTween is { IsPlaying: true };

    public override void Open()
    {
        PlaySound(OpenSoundClipId);
        _openTween ??= _openAnimationConfig.CreateAnimationTween(Tweens, PanelRoot, Object).SetLink(Object);
        _openAnimationConfig.ApplyStartValues(PanelRoot, Object);
        Object.SwallowsPointers = false;
        Visible = true;
        _openTween.Restart();
    }

    public override void Close(bool instantly, Action? closeCallBack)
    {
        if (instantly)
        {
            _closeCallBack = null;
            Object.SwallowsPointers = false;
            Visible = false;
            // Pausing both keeps a running animation from going on after the panel is hidden, and
            // the close tween from reaching FinishClosing.
            _openTween?.Pause();
            _closeTween?.Pause();
            return;
        }
        // A second close during the animation is dropped along with its callback; the first
        // caller's still runs.
        if (IsClosing) return;
        PlaySound(CloseSoundClipId);
        if (_openTween is { IsPlaying: true }) _openTween.Pause();
        if (_closeTween is null)
        {
            _closeTween = _closeAnimationConfig.CreateAnimationTween(Tweens, PanelRoot, Object).SetLink(Object);
            _closeTween.OnComplete(FinishClosing);
        }
        _closeCallBack = closeCallBack;
        Object.SwallowsPointers = true;
        _closeAnimationConfig.ApplyStartValues(PanelRoot, Object);
        _closeTween.Restart();
    }

    private void FinishClosing()
    {
        // The field is cleared first and the callback invoked last, so the callback finds the
        // panel hidden and may start a new close without losing that one's callback.
        var callBack = _closeCallBack;
        _closeCallBack = null;
        Object.SwallowsPointers = false;
        Visible = false;
        callBack?.Invoke();
    }
}
