/*
 * Carries the shared dependencies of the room models in one object and only hands them out. Rooms,
 * Unlocks, Components, Milestones and Power match parameters of the RoomModel constructor; a
 * derived room can take the others for its own figures.
 */
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Milestones;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Rooms;

/// <summary>What a room model is built from besides its own data: one argument instead of ten for every room.</summary>
public sealed class RoomServices(IRoomsCollectionPersistence rooms, IRoomUnlockCollectionProvider unlocks, ICardsCollectionProvider cards,
    UpgradeableComponentsBuilder components,
    IFactory<IMilestoneCollectionPersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneCollectionProvider> milestones,
    IAreaBaseValuesData baseValues, IBoostResolver boosts, IAreaStaffCollectionProvider staff,
    IFactory<IAreaUpgradeableComponentsCollectionProvider, IUpgradeableComponentEffectModifier, UpgradeableComponentsEffectModel> effects,
    IPowerConsumptionProvider power)
{
    public IRoomsCollectionPersistence Rooms => rooms;
    public IRoomUnlockCollectionProvider Unlocks => unlocks;
    public ICardsCollectionProvider Cards => cards;
    public UpgradeableComponentsBuilder Components => components;
    /// <summary>
    /// RoomModel calls this factory with itself as the component collection, so its components must
    /// be built before.
    /// </summary>
    public IFactory<IMilestoneCollectionPersistence, IAreaUpgradeableComponentsCollectionProvider, IMilestoneCollectionProvider> Milestones => milestones;
    public IAreaBaseValuesData BaseValues => baseValues;
    public IBoostResolver Boosts => boosts;
    public IAreaStaffCollectionProvider Staff => staff;
    /// <summary>
    /// The factory type that RoomModel.WireAreaEffects expects; it is called there only after the
    /// area effects are being followed.
    /// </summary>
    public IFactory<IAreaUpgradeableComponentsCollectionProvider, IUpgradeableComponentEffectModifier, UpgradeableComponentsEffectModel> Effects => effects;
    /// <summary>
    /// RoomModel asks it whether enough power is left, both for CanUnlock and again at the
    /// purchase.
    /// </summary>
    public IPowerConsumptionProvider Power => power;
}
