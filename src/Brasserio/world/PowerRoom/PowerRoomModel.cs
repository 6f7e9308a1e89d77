using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Milestones;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.PowerRoom;

/// <summary>
/// The generator room: the combined value of its components, in whole units, is the restaurant's capacity before
/// the generator card. It writes that figure whether or not the room is bought; it has no staff and earns nothing.
/// </summary>
public sealed class PowerRoomModel : RoomModel, IPowerRoomProvider, IUpgradeableComponentEffectModifier
{
    private readonly IPowerConsumptionModifier _powerConsumptionModifier;
    private readonly IPowerConsumptionProvider _powerConsumptionProvider;

    public PowerRoomModel(IRoomsCollectionPersistence rooms, IRoomUnlockCollectionProvider unlocks, IPowerGenerationData data,
        UpgradeableComponentsBuilder components,
        IFactory<IMilestoneCollectionPersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneCollectionProvider> milestones,
        IPowerConsumptionModifier powerModifier, IPowerConsumptionProvider power,
        IFactory<IAreaUpgradeableComponentsCollectionProvider, IUpgradeableComponentEffectModifier, UpgradeableComponentsEffectModel> effects)
        : base(AreaType.Power, rooms, unlocks, data, components, milestones, power)
    {
        _powerConsumptionModifier = powerModifier;
        _powerConsumptionProvider = power;
        power.MaxPowerConsumption.Subscribe(_ => UpdateAreaEffects()).AddTo(Disposer);
        effects.Create(this, this);
    }

    public void SetValueFromUpgrades(double value) => _powerConsumptionModifier.SetMaxPowerConsumption(ToWholeUnits(value));

    /// <summary>Truncated towards zero (9.99 gives 9); a figure beyond an int saturates rather than wrapping.</summary>
    public static int ToWholeUnits(double value) => value >= int.MaxValue ? int.MaxValue : value <= int.MinValue ? int.MinValue : (int)Math.Truncate(value);

    private void UpdateAreaEffects()
    {
        ClearAreaEffects();
        AddAreaEffect(AreaInformationType.Power, _powerConsumptionProvider.MaxPowerConsumption.CurrentValue);
    }
}
