using R3;

namespace Brasserio.Packages.Dispatching;

/// <summary>Bound once in the project scope; delivery is by the type argument, not the event's run-time class.</summary>
public sealed class GlobalEventBus : IEventBus, IDisposable
{
    private readonly Dictionary<Type, object> _subjects = new();

    public Observable<M> OnEvent<M>() => SubjectOf<M>();

    public void Publish<M>(M evt) => SubjectOf<M>().OnNext(evt);

    private Subject<M> SubjectOf<M>()
    {
        lock (_subjects)
        {
            if (!_subjects.TryGetValue(typeof(M), out var subject)) _subjects[typeof(M)] = subject = new Subject<M>();
            return (Subject<M>)subject;
        }
    }

    public void Dispose()
    {
        lock (_subjects)
        {
            foreach (var subject in _subjects.Values) ((IDisposable)subject).Dispose();
            _subjects.Clear();
        }
    }
}
