using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.TweenAnimations;

/// <summary>
/// A cloud that drifts from one marker to another, fading in on its way and out before it arrives, its shadow shown
/// only while it drifts; then again from the start, for ever, at an even pace.
/// </summary>
public sealed class CloudAnimationView(UiGraphic target, UiNode startPoint, UiNode endPoint, UiNode shadowParent, TweenEngine tweens)
    : LoopingTweenView(target, tweens)
{
    private const float Collapse = 0.01f;

    public float StartDelay { get; init; }
    public float MoveDuration { get; init; } = 20f;
    public float FadeInDuration { get; init; } = 2f;
    public float FadeInEndValue { get; init; } = 1f;
    public float FadeOutDuration { get; init; } = 2f;

    // Every step at an even pace too: a drifting cloud neither speeds up nor slows down.
    protected override Tween Build() => Tweens.Sequence()
        .AppendCallback(() => shadowParent.Active = false)
        .Append(Tweens.TweenColourAlpha(target, 0f, Collapse).SetEase(Ease.Linear))
        .Join(Tweens.TweenAnchoredPosition(target, startPoint.AnchoredPosition, Collapse).SetEase(Ease.Linear))
        .AppendInterval(StartDelay)
        .AppendCallback(() => shadowParent.Active = true)
        .Append(Tweens.TweenColourAlpha(target, FadeInEndValue, FadeInDuration).SetEase(Ease.Linear))
        .Join(Tweens.TweenAnchoredPosition(target, endPoint.AnchoredPosition, MoveDuration).SetEase(Ease.Linear))
        .Insert(Math.Max(0f, StartDelay + MoveDuration - FadeOutDuration), Tweens.TweenColourAlpha(target, 0f, FadeOutDuration).SetEase(Ease.Linear))
        .SetEase(Ease.Linear);
}
