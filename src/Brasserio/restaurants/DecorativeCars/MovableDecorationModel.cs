/*
 * Holds the state of one decoration: fixed lane ends, and an active flag that the pool reads to
 * find a free one. Spawn announces each trip through a subject, while Despawn only clears the flag
 * and tells nobody.
 */
using System.Numerics;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.DecorativeCars;

public sealed class MovableDecorationModel : AbstractDisposableFeature, IMovableDecorationModifier
{
    private readonly Subject<Unit> _onSpawn;

    private MovableDecorationModel(Vector3 from, Vector3 to)
    {
        FromPosition = from;
        ToPosition = to;
        _onSpawn = new Subject<Unit>().AddTo(Disposer);
    }

    public bool IsActive { get; private set; }
    public Vector3 FromPosition { get; }
    public Vector3 ToPosition { get; }
    public int SortingOrder { get; private set; }
    public Observable<Unit> OnSpawn => _onSpawn;

    public void Spawn(int sortingOrder)
    {
        // Order and flag are set before the signal, because subscribers run inside OnNext and read
        // them there.
        SortingOrder = sortingOrder;
        IsActive = true;
        _onSpawn.OnNext(Unit.Default);
    }

    public void Despawn() => IsActive = false;

    public sealed class Factory(IDisposer disposer)
    {
        public MovableDecorationModel Create(Vector3 from, Vector3 to)
        {
            var model = new MovableDecorationModel(from, to);
            model.Inject(disposer);
            return model;
        }
    }
}
