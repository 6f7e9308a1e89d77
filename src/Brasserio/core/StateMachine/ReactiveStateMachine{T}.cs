/*
 * Holds the current state in a reactive property that observers read through State and that
 * changes only through To. Each request is checked against the declared transitions before the
 * property is written; a refused one either throws or leaves the state as it was, depending on the
 * constructor flag.
 */
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Packages.StateMachine;

/// <summary>A finite-state machine over an enumeration whose current state others observe.</summary>
public class ReactiveStateMachine<T> : IDisposable where T : struct, Enum
{
    private readonly CompositeDisposable _disposer = new();
    private readonly IReadOnlyList<StateTransition<T>> _transitions;
    private readonly bool _throwOnBadTransitionAttempt;
    private readonly ReactiveProperty<T> _state;

    public ReactiveStateMachine(T defaultValue, IReadOnlyList<StateTransition<T>> transitions, bool throwOnBadTransitionAttempt, ILogger logger)
    {
        _transitions = transitions;
        _throwOnBadTransitionAttempt = throwOnBadTransitionAttempt;
        _state = new ReactiveProperty<T>(defaultValue);
        _disposer.Add(_state);
    }

    public ReadOnlyReactiveProperty<T> State => _state;

    public void To(T to)
    {
        if (AssertTransition(to)) _state.Value = to;
    }

    public virtual void Dispose() => _disposer.Dispose();

    private bool AssertTransition(T to)
    {
        // An empty list means no restrictions: any state may follow any other.
        if (_transitions.Count == 0) return true;
        for (var i = 0; i < _transitions.Count; i++)
        {
            if (IsAllowedTransition(_transitions[i], to)) return true;
        }
        if (_throwOnBadTransitionAttempt) throw new InvalidOperationException(BadTransitionMessage(to));
        return false;
    }

    /// <summary>
    /// With rules A to B and any to C, a machine in B may go to C but not to A. Asking for the
    /// current state needs a matching rule too.
    /// </summary>
    private bool IsAllowedTransition(StateTransition<T> transition, T to) =>
        EqualityComparer<T>.Default.Equals(transition.To, to)
        && (transition.IsFromAny || EqualityComparer<T>.Default.Equals(transition.From, _state.Value));

    private string BadTransitionMessage(T to) =>
        string.Format("StateMachine<{0}>: Transition {1} ---> {2} is not allowed", typeof(T).Name, _state.Value, to);
}
