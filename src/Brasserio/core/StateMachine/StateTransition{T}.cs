/*
 * Carries one rule that the state machine compares with its current state and the requested one.
 */
namespace Brasserio.Packages.StateMachine;

/// <summary>One declared transition; a from-any transition ignores <see cref="From"/>.</summary>
public readonly struct StateTransition<T> where T : struct, Enum
{
    public StateTransition(T from, T to)
    {
        From = from;
        To = to;
        IsFromAny = false;
    }

    public StateTransition(T to)
    {
        // Only a filler equal to the enum's zero value, so check IsFromAny before reading From.
        From = default;
        To = to;
        IsFromAny = true;
    }

    public T From { get; }
    public T To { get; }
    public bool IsFromAny { get; }
}
