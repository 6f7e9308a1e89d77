/*
 * Animates only the group's alpha, and lends the same fade to AnchorFadePanelAnimationConfig,
 * which adds a move.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Panels;

/// <summary>Fades the panel's group.</summary>
public class FadePanelAnimationConfig(float alphaStart, float alphaEnd, Ease alphaEase, float duration) : AbstractPanelAnimationConfig
{
    protected float AlphaStart { get; } = alphaStart;
    protected float AlphaEnd { get; } = alphaEnd;
    protected Ease AlphaEase { get; } = alphaEase;
    protected float Duration { get; } = duration;

    public override Tween CreateAnimationTween(TweenEngine tweens, UiNode targetTransform, UiGroup targetCanvasGroup) =>
        Fade(tweens, targetCanvasGroup).SetAutoKill(false).Pause();

    public override void ApplyStartValues(UiNode targetTransform, UiGroup targetCanvasGroup) => targetCanvasGroup.Alpha = AlphaStart;

    /// <summary>
    /// Returned without SetAutoKill or Pause, because those belong on the outermost tween: the fade
    /// itself in this class, the enclosing sequence in the subclass.
    /// </summary>
    protected Tween Fade(TweenEngine tweens, UiGroup group) =>
        tweens.To(() => group.Alpha, v => group.Alpha = v, AlphaEnd, Duration).SetFrom(AlphaStart).SetEase(AlphaEase);
}
