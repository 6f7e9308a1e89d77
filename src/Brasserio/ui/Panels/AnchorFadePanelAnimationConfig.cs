/*
 * Combines a move of the body's anchored position with the fade inherited from
 * FadePanelAnimationConfig, both lasting the same Duration.
 */
using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Panels;

/// <summary>Slides the panel's body between two anchored positions while its group fades.</summary>
public sealed class AnchorFadePanelAnimationConfig(float alphaStart, float alphaEnd, Ease alphaEase,
    Vector2 offsetStart, Vector2 offsetEnd, Ease offsetEase, float duration) : FadePanelAnimationConfig(alphaStart, alphaEnd, alphaEase, duration)
{
    public override Tween CreateAnimationTween(TweenEngine tweens, UiNode targetTransform, UiGroup targetCanvasGroup)
    {
        var move = tweens.To(() => targetTransform.AnchoredPosition, v => targetTransform.AnchoredPosition = v, offsetEnd, Duration)
            .SetFrom(offsetStart).SetEase(offsetEase);
        // Join runs the fade alongside the move instead of after it. Keeping and pausing are set
        // on the sequence, which drives both.
        return tweens.Sequence().Append(move).Join(Fade(tweens, targetCanvasGroup)).SetAutoKill(false).Pause();
    }

    public override void ApplyStartValues(UiNode targetTransform, UiGroup targetCanvasGroup)
    {
        // The base sets only the alpha, so the position has to be set here as well.
        base.ApplyStartValues(targetTransform, targetCanvasGroup);
        targetTransform.AnchoredPosition = offsetStart;
    }
}
