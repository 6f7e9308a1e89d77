using System.Numerics;
using Brasserio.Features.WorldLayouts;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.DecorativeCars;

public sealed class DecorativeCarModel : AbstractDisposableFeature, IDecorativeCarModifier
{
    private readonly Subject<Unit> _onSpawn;

    private DecorativeCarModel(Vector3 from, Vector3 to, DecorativeCarsDirection direction)
    {
        FromPosition = from;
        ToPosition = to;
        Direction = direction;
        _onSpawn = new Subject<Unit>().AddTo(Disposer);
    }

    public bool IsActive { get; private set; }
    public string BaseCarSkin { get; private set; } = string.Empty;
    public Vector3 FromPosition { get; }
    public Vector3 ToPosition { get; }
    public DecorativeCarsDirection Direction { get; }
    public int SortingOrder { get; private set; }
    public Observable<Unit> OnSpawn => _onSpawn;

    public void Spawn(string baseCarSkin, int sortingOrder)
    {
        BaseCarSkin = baseCarSkin;
        SortingOrder = sortingOrder;
        IsActive = true;
        _onSpawn.OnNext(Unit.Default);
    }

    public void Despawn() => IsActive = false;

    public sealed class Factory(IDisposer disposer)
    {
        public DecorativeCarModel Create(Vector3 from, Vector3 to, DecorativeCarsDirection direction)
        {
            var model = new DecorativeCarModel(from, to, direction);
            model.Inject(disposer);
            return model;
        }
    }
}
