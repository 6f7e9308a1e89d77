using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.TweenAnimations;

/// <summary>A cloud drifting over the world from one point to another, fading in as it sets off and out before it arrives; its shadow shows while it drifts.</summary>
public sealed class CloudAnimationView
{
    private const float CollapseSeconds = 0.01f;

    public CloudAnimationView(UiWorldElement target, UiNode shadowParent, Vector3 startPoint, Vector3 endPoint, TweenEngine tweens, float startDelay,
        float moveDuration, float fadeInDuration, float fadeInEndValue, float fadeOutDuration, UiGraphic sprite)
    {
        var sequence = tweens.Sequence()
            .AppendCallback(() => shadowParent.Active = false)
            .Append(tweens.TweenColourAlpha(sprite, 0f, CollapseSeconds))
            .Join(tweens.To(() => target.WorldPosition, p => target.WorldPosition = p, startPoint, CollapseSeconds))
            .AppendInterval(startDelay)
            .AppendCallback(() => shadowParent.Active = true)
            .Append(tweens.TweenColourAlpha(sprite, fadeInEndValue, fadeInDuration))
            .Join(tweens.To(() => target.WorldPosition, p => target.WorldPosition = p, endPoint, moveDuration));
        sequence.Insert(startDelay + moveDuration - fadeOutDuration, tweens.TweenColourAlpha(sprite, 0f, fadeOutDuration));
        Tween = EndlessTweenLoop.Attach(target, sequence, Ease.Linear);
    }

    public Tween Tween { get; }
}
