/*
 * Builds a paused tween that runs a uniform scale and the inherited fade together, while
 * ApplyStartValues sets the opening state of both without playing anything.
 */
using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Panels;

/// <summary>Scales the panel's body uniformly while its group fades.</summary>
public sealed class ScaleFadePanelAnimationConfig(float alphaStart, float alphaEnd, Ease alphaEase,
    float scaleStart, float scaleEnd, Ease scaleEase, float duration) : FadePanelAnimationConfig(alphaStart, alphaEnd, alphaEase, duration)
{
    public override Tween CreateAnimationTween(TweenEngine tweens, UiNode targetTransform, UiGroup targetCanvasGroup)
    {
        // X can stand for both axes because the setter writes one number to X and Y.
        var scale = tweens.To(() => targetTransform.Scale.X, v => targetTransform.Scale = new Vector2(v), scaleEnd, Duration)
            .SetFrom(scaleStart).SetEase(scaleEase);
        // Join runs the fade alongside the scale; auto-kill is off so the finished tween can be
        // played again.
        return tweens.Sequence().Append(scale).Join(Fade(tweens, targetCanvasGroup)).SetAutoKill(false).Pause();
    }

    public override void ApplyStartValues(UiNode targetTransform, UiGroup targetCanvasGroup)
    {
        base.ApplyStartValues(targetTransform, targetCanvasGroup);
        targetTransform.Scale = new Vector2(scaleStart);
    }
}
