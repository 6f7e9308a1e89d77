using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.TweenAnimations;

/// <summary>
/// A hint that fades in and out, for ever. The fade out starts at its own time in the pass, so it may overlap the fade
/// in, or come before it when it is set earlier than the first delay ends.
/// </summary>
public sealed class UiFadeInOutTweenView(UiGraphic image, TweenEngine tweens) : LoopingTweenView(image, tweens)
{
    private const float Collapse = 0.01f;

    public float InitialDelay { get; init; }
    public float EndDelay { get; init; }
    public float FadeInEndValue { get; init; } = 1f;
    public float FadeInDuration { get; init; } = 0.5f;
    public float FadeOutEndValue { get; init; }
    public float FadeOutDuration { get; init; } = 0.5f;
    /// <summary>When the fade out starts, in seconds from the pass's start.</summary>
    public float InsertFadeOut { get; init; } = 1f;
    public Ease Ease { get; init; } = Ease.Linear;

    protected override Tween Build() => Tweens.Sequence()
        .Append(Tweens.TweenColourAlpha(image, 0f, Collapse))
        .AppendInterval(InitialDelay)
        .Append(Tweens.TweenColourAlpha(image, FadeInEndValue, FadeInDuration))
        .Insert(InsertFadeOut, Tweens.TweenColourAlpha(image, FadeOutEndValue, FadeOutDuration))
        .AppendInterval(EndDelay)
        .SetEase(Ease);
}
