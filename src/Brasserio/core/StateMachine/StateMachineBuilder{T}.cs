using Brasserio.Packages.Logging;

namespace Brasserio.Packages.StateMachine;

/// <summary>Declares a machine's default state, its legal transitions and how it treats an illegal request.</summary>
public class StateMachineBuilder<T> where T : struct, Enum
{
    private readonly ILogger _logger;
    private readonly List<StateTransition<T>> _transitions = new();
    private T _defaultValue;
    private bool _shouldThrow = true;

    public StateMachineBuilder(ILogger logger) => _logger = logger;

    public StateMachineBuilder<T> Default(T defaultValue)
    {
        _defaultValue = defaultValue;
        return this;
    }

    public StateMachineBuilder<T> Allow(T from, T to)
    {
        _transitions.Add(new StateTransition<T>(from, to));
        return this;
    }

    public StateMachineBuilder<T> AllowFromAny(T to)
    {
        _transitions.Add(new StateTransition<T>(to));
        return this;
    }

    public StateMachineBuilder<T> ThrowOnBadTransitionAttempt(bool shouldThrow)
    {
        _shouldThrow = shouldThrow;
        return this;
    }

    // The list is shared on purpose: transitions declared later also govern machines already built.
    public ReactiveStateMachine<T> Build() => new(_defaultValue, _transitions, _shouldThrow, _logger);
}
