using Brasserio.Engine.Tweens;

namespace Brasserio.Features.TweenAnimations.Config;

/// <summary>How a floating amount rises, waits and fades.</summary>
public sealed class CashGainAnimationConfig
{
    /// <summary>Reference units the text rises in its first phase.</summary>
    public float MoveEndValue { get; init; } = 60f;
    public float FirstSequenceDurationSeconds { get; init; } = 0.45f;
    public Ease FirstSequenceEase { get; init; } = Ease.OutBack;
    public float DelayBetweenSequencesInSeconds { get; init; } = 0.5f;
    public float SecondSequenceDurationSeconds { get; init; } = 0.3f;
    public Ease SecondSequenceEase { get; init; } = Ease.InQuad;
}
