namespace Brasserio.Features.Panels;

/// <summary>How long an automatic scroll of a list to one of its items lasts.</summary>
public sealed class AutoScrollConfig(float moveDurationSeconds)
{
    public float MoveDurationSeconds { get; } = moveDurationSeconds >= 0 ? moveDurationSeconds
        : throw new ArgumentOutOfRangeException(nameof(moveDurationSeconds), "A scroll cannot take negative time.");
}
