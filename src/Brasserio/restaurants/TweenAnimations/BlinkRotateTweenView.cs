/*
 * Builds one pass of a sparkle: collapse to nothing, wait, grow while turning, shrink, wait. The
 * base class calls Build, loops the result without end and pauses it while the object is hidden.
 * With the default settings a pass lasts 0.01 + 0.3 + 0.3 = 0.61 seconds.
 */
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.TweenAnimations;

/// <summary>A sparkle that pops up turning, shrinks away and waits, for ever.</summary>
public sealed class BlinkRotateTweenView(UiNode target, TweenEngine tweens) : LoopingTweenView(target, tweens)
{
    private const float Collapse = 0.01f;

    /// <summary>
    /// Part of the looped sequence, so it is waited out in every pass, not just the first.
    /// </summary>
    public float InitialDelay { get; init; }
    public float ScaleFactor { get; init; } = 1f;
    public float ScaleUpDuration { get; init; } = 0.3f;
    public float ScaleOutDuration { get; init; } = 0.3f;
    /// <summary>Degrees the target turns to while it grows.</summary>
    public float Rotation { get; init; }
    public float RotationDuration { get; init; } = 0.3f;
    public float EndDelay { get; init; }
    /// <summary>
    /// Set on the whole sequence, so a curve other than linear bends the waits as well as the
    /// movements.
    /// </summary>
    public Ease Ease { get; init; } = Ease.Linear;

    protected override Tween Build() => Tweens.Sequence()
        .Append(Tweens.TweenScale(Object, 0f, Collapse))
        .AppendInterval(InitialDelay)
        .Append(Tweens.TweenScale(Object, ScaleFactor, ScaleUpDuration))
        .Join(Tweens.To(() => Object.Rotation, r => Object.Rotation = r, Rotation, RotationDuration))
        .Append(Tweens.TweenScale(Object, 0f, ScaleOutDuration))
        .AppendInterval(EndDelay)
        .SetEase(Ease);
}
