using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>Every manager's timed ability in the current restaurant, owned or not; a switch ends the running ones.</summary>
public sealed class ManagerActiveEffectCollectionModel : AbstractDisposableFeature, IManagerActiveEffectCollectionProvider, IInitializable
{
    private readonly Dictionary<ManagerId, IManagerActiveEffectModifier> _byId = new(EnumEquality<ManagerId>.Instance);
    private readonly List<IManagerActiveEffectModifier> _all = new();
    private readonly IRestaurantSwitchEventBus _switches;

    public ManagerActiveEffectCollectionModel(IManagerGameItemCollectionProvider items, IManagerActiveEffectCollectionPersistence persistence,
        ManagerActiveEffectModel.Factory factory, IRestaurantSwitchEventBus switches)
    {
        _switches = switches;
        foreach (var item in items.All)
        {
            var model = factory.Create(persistence[item.ManagerId], item);
            _byId.Add(item.ManagerId, model);
            _all.Add(model);
        }
    }

    public IReadOnlyList<IManagerActiveEffectModifier> All => _all;

    public IManagerActiveEffectModifier this[ManagerId id] =>
        _byId.TryGetValue(id, out var model) ? model : throw new KeyNotFoundException($"No active ability model for manager {id}.");

    // The departing restaurant's records are saved after the event, so they keep the full cooldown from the switch.
    public void Initialize() =>
        _switches.OnEvent.Subscribe(_ =>
        {
            foreach (var model in _all) model.Deactivate();
        }).AddTo(Disposer);
}
