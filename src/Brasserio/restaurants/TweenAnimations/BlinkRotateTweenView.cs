using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.TweenAnimations;

/// <summary>
/// A sparkle that pops up and goes again, for ever: collapse, wait, grow to its size, shrink, wait. The interface
/// draws no rotation, so the turn a sparkle makes while it grows is left out.
/// </summary>
public sealed class BlinkRotateTweenView
{
    private const float CollapseSeconds = 0.01f;

    public BlinkRotateTweenView(UiNode target, TweenEngine tweens, float initialDelay, float scaleFactor, float scaleUpDuration, float scaleOutDuration,
        float endDelay, Ease ease)
    {
        var sequence = tweens.Sequence()
            .Append(tweens.TweenScale(target, 0f, CollapseSeconds))
            .AppendInterval(initialDelay)
            .Append(tweens.TweenScale(target, scaleFactor, scaleUpDuration))
            .Append(tweens.TweenScale(target, 0f, scaleOutDuration))
            .AppendInterval(endDelay);
        Tween = EndlessTweenLoop.Attach(target, sequence, ease);
    }

    public Tween Tween { get; }
}
