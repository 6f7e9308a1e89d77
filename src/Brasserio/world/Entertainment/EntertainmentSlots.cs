using R3;

namespace Brasserio.Features.Entertainment;

/// <summary>
/// How many guests an entertainment room takes at once: one per built point, but no more than the hired staff can
/// serve. Both figures notify only when they change.
/// </summary>
public sealed class EntertainmentSlots : IDisposable
{
    private readonly CompositeDisposable _disposables = new();

    public EntertainmentSlots(IReadOnlyList<ReadOnlyReactiveProperty<bool>> pointUnlocks, ReadOnlyReactiveProperty<int> servable)
    {
        UnlockedSlots = Observable.Merge(pointUnlocks.Select(u => u.AsUnitObservable()))
            .Select(pointUnlocks, static (_, unlocks) => unlocks.Count(u => u.CurrentValue))
            .ToReadOnlyReactiveProperty(pointUnlocks.Count(u => u.CurrentValue))
            .AddTo(_disposables);
        MaxAvailableSlots = UnlockedSlots.CombineLatest(servable, Math.Min).ToReadOnlyReactiveProperty().AddTo(_disposables);
    }

    /// <summary>The points whose component is built.</summary>
    public ReadOnlyReactiveProperty<int> UnlockedSlots { get; }

    /// <summary>The built points, capped by the staff's capacity.</summary>
    public ReadOnlyReactiveProperty<int> MaxAvailableSlots { get; }

    public void Dispose() => _disposables.Dispose();
}
