using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Durations.Persistence;

/// <summary>A window that is never saved.</summary>
public sealed class InMemoryDurationPersistence : AbstractDisposableFeature, IDurationPersistence
{
    public InMemoryDurationPersistence(DateTime startsAt, DateTime endsAt)
    {
        StartsAt = new ReactiveProperty<DateTime>(startsAt).AddTo(Disposer);
        EndsAt = new ReactiveProperty<DateTime>(endsAt).AddTo(Disposer);
    }

    public ReactiveProperty<DateTime> StartsAt { get; }
    public ReactiveProperty<DateTime> EndsAt { get; }

    /// <summary>Built by hand: both arguments are date-times, which the container cannot tell apart by type.</summary>
    public sealed class Factory(IDisposer disposer) : IFactory<DateTime, DateTime, IDurationPersistence>
    {
        public IDurationPersistence Create(DateTime startsAt, DateTime endsAt)
        {
            var persistence = new InMemoryDurationPersistence(startsAt, endsAt);
            persistence.Inject(disposer);
            return persistence;
        }
    }
}
