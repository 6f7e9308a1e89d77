namespace Brasserio.Features.Interactions;

/// <summary>An interaction that takes an actor a while.</summary>
public interface ITimedInteraction
{
    double DurationSeconds { get; }
}
