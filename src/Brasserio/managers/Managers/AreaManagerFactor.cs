/*
 * Publishes one observable factor for one area and keeps it in step with manager assignments. A
 * subclass calls Follow with its candidates and a way to get each one's factor; changes then lead
 * to Recompute, which writes the value that Factor exposes. Until Follow runs, the factor is 1.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>
/// A permanent factor of one area taken from the first candidate manager assigned there, neutral while none is;
/// recomputed whenever a candidate moves or its factor changes.
/// </summary>
public abstract class AreaManagerFactor : AbstractDisposableFeature, IBoostFactorProvider
{
    private readonly ReactiveProperty<double> _factor = new(1);
    private IManagerFacade[] _candidates = [];
    private Func<IManagerFacade, double> _factorOf = _ => 1;

    protected AreaManagerFactor(AreaType area)
    {
        _factor.AddTo(Disposer);
        Area = area;
    }

    public AreaType Area { get; }
    public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
    public ReadOnlyReactiveProperty<double> Factor => _factor;

    protected void Follow(IEnumerable<IManagerFacade> candidates, Func<IManagerFacade, IBoostFactorProvider> source,
        Func<IManagerFacade, Observable<Unit>>? alsoOn = null)
    {
        _candidates = candidates.ToArray();
        _factorOf = manager => source(manager).Factor.CurrentValue;
        // Both fields must be set before this subscription: a reactive property emits its current
        // value on subscribing, so Recompute can already run inside Subscribe.
        Observable.Merge(_candidates.SelectMany(m => new[]
            {
                m.IsAssigned.AsUnitObservable(), m.AssignedArea.AsUnitObservable(), source(m).Factor.AsUnitObservable(),
                alsoOn?.Invoke(m) ?? Observable.Empty<Unit>(),
            }))
            .Subscribe(_ => Recompute()).AddTo(Disposer);
        Recompute();
    }

    private void Recompute()
    {
        // Candidate order decides: if two are assigned to this area, the earlier one supplies the
        // factor and the other is ignored, not multiplied in.
        var holder = _candidates.FirstOrDefault(m => m.IsAssigned.CurrentValue && m.AssignedArea.CurrentValue == Area);
        _factor.Value = holder is null ? 1d : _factorOf(holder);
    }
}
