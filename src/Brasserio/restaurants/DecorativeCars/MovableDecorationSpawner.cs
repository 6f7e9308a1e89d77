/*
 * Starts one timer and one pool for each decoration lane, or nothing at all when the restaurant
 * has no template. Each time a lane's timer fires, the first idle model of its pool is sent off,
 * and a new model with its controller is made only if all are still on the way. Pools never
 * shrink, so their size settles at the most decorations a lane has had moving at once.
 */
using System.Numerics;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Features.DecorativeCars;

/// <summary>Sends the restaurant's movable decoration, when it has one, along each decoration lane at random intervals, one pool per lane.</summary>
public sealed class MovableDecorationSpawner : AbstractDisposableFeature, IInitializable
{
    private readonly MovableDecorationModel.Factory _models;
    private readonly MovableDecorationController.Factory _controllers;
    private readonly MovableDecorationConfig _config;
    private readonly IWorldView _worldView;
    private readonly IRandomNumberService _random;
    private readonly TimeProvider _clock;
    private readonly List<List<MovableDecorationModel>> _pools = [];
    private readonly MovableDecorationTemplate? _template;

    public MovableDecorationSpawner(MovableDecorationModel.Factory models, MovableDecorationController.Factory controllers, MovableDecorationConfig config,
        IWorldView worldView, IRandomNumberService random, TimeProvider clock, MovableDecorationTemplate? template = null)
    {
        _template = template;
        _models = models;
        _controllers = controllers;
        _config = config;
        _worldView = worldView;
        _random = random;
        _clock = clock;
    }

    public IReadOnlyList<IReadOnlyList<MovableDecorationModel>> Pools => _pools;

    public void Initialize()
    {
        // A restaurant without a decoration of its own sends nothing along its lanes.
        if (_template is null) return;
        foreach (var lane in _worldView.MovableDecorationLanes)
        {
            var pool = new List<MovableDecorationModel>();
            _pools.Add(pool);
            // The callback captures this lane and its own pool, and the timer stops when the
            // spawner is disposed.
            LaneTimer.Start(_config.MinSpawnIntervalSeconds, _config.MaxSpawnIntervalSeconds, _random, _clock, () => Spawn(lane, pool)).AddTo(Disposer);
        }
    }

    private void Spawn(LayoutDecorationLane lane, List<MovableDecorationModel> pool)
    {
        // With a trip of 50 seconds and spawns at 0, 20, 40 and 60, the pool grows to three, and
        // the fourth spawn takes the first model again.
        var model = pool.Find(decoration => !decoration.IsActive);
        if (model is null)
        {
            model = _models.Create(new Vector3(lane.Start, 0f), new Vector3(lane.End, 0f));
            // The controller must exist before Spawn below: it subscribes in its constructor, and
            // the subject does not repeat a signal to late subscribers.
            _controllers.Create(model);
            pool.Add(model);
        }
        model.Spawn(lane.SortingOrder);
    }
}
