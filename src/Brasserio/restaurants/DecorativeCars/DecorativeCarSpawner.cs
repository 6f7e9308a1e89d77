using System.Numerics;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Features.DecorativeCars;

/// <summary>
/// Sends street cars along the left and the right street at random intervals on the game's clock. Each street keeps
/// its own pool, which grows only when every car of it is still on its way.
/// </summary>
public sealed class DecorativeCarSpawner : AbstractDisposableFeature, IInitializable
{
    private readonly DecorativeCarModel.Factory _models;
    private readonly DecorativeCarController.Factory _controllers;
    private readonly DecorativeCarsConfig _config;
    private readonly IWorldView _worldView;
    private readonly IRandomNumberService _random;
    private readonly VehicleSkinRepository _skins;
    private readonly TimeProvider _clock;
    private readonly List<DecorativeCarModel> _leftPool = [];
    private readonly List<DecorativeCarModel> _rightPool = [];

    public DecorativeCarSpawner(DecorativeCarModel.Factory models, DecorativeCarController.Factory controllers, DecorativeCarsConfig config, IWorldView worldView,
        IRandomNumberService random, IActorSkinConfig skins, TimeProvider clock)
    {
        _models = models;
        _controllers = controllers;
        _config = config;
        _worldView = worldView;
        _random = random;
        _skins = skins.DecoCarsSkinProvider;
        _clock = clock;
    }

    public IReadOnlyList<DecorativeCarModel> LeftPool => _leftPool;
    public IReadOnlyList<DecorativeCarModel> RightPool => _rightPool;

    public void Initialize()
    {
        Start(_worldView.LeftStreet, _leftPool);
        Start(_worldView.RightStreet, _rightPool);
    }

    private void Start(LayoutStreetLane street, List<DecorativeCarModel> pool)
    {
        if (!street.Enabled) return;
        LaneTimer.Start(_config.MinSpawnIntervalSeconds, _config.MaxSpawnIntervalSeconds, _random, _clock, () => Spawn(street, pool)).AddTo(Disposer);
    }

    private void Spawn(LayoutStreetLane street, List<DecorativeCarModel> pool)
    {
        var skin = _skins.GetSkin();
        var model = pool.Find(car => !car.IsActive);
        if (model is null)
        {
            model = _models.Create(new Vector3(street.Start, 0f), new Vector3(street.End, 0f), street.Direction);
            _controllers.Create(model);
            pool.Add(model);
        }
        model.Spawn(skin, street.SortingOrder);
    }
}
