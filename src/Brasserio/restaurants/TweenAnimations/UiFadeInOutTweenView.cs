using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.TweenAnimations;

/// <summary>A hint that fades in and out for ever; the fade-out starts at its own time in the pass, even before the fade-in ends.</summary>
public sealed class UiFadeInOutTweenView
{
    private const float CollapseSeconds = 0.01f;

    public UiFadeInOutTweenView(UiGraphic image, TweenEngine tweens, float initialDelay, float endDelay, float fadeInEndValue, float fadeInDuration,
        float fadeOutEndValue, float fadeOutDuration, float insertFadeOut, Ease ease)
    {
        var sequence = tweens.Sequence()
            .Append(tweens.TweenColourAlpha(image, 0f, CollapseSeconds))
            .AppendInterval(initialDelay)
            .Append(tweens.TweenColourAlpha(image, fadeInEndValue, fadeInDuration))
            .Insert(insertFadeOut, tweens.TweenColourAlpha(image, fadeOutEndValue, fadeOutDuration));
        sequence.AppendInterval(endDelay);
        Tween = EndlessTweenLoop.Attach(image, sequence, ease);
    }

    public Tween Tween { get; }
}
