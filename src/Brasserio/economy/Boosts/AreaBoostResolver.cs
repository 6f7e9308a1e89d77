/*
 * Maps a room and a stat to the manager effects that boost it there. Passive effects are looked up
 * per room; active ones are either per room or, for walk speed and customer speed,
 * restaurant-level effects applied only in Dining. A stat without a room source yields the neutral
 * provider, so the array is never empty. BoostResolver appends the result to the global providers.
 */
using Brasserio.Features.Managers;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Boosts;

/// <summary>
/// The providers that boost a stat in one room. Card boosts are not resolved here: a consumer that needs a
/// card effect fetches its provider from the card collection itself.
/// </summary>
public sealed class AreaBoostResolver(
    ILogger logger,
    IManagerPassiveEffectFacadeCollectionProvider passiveEffects,
    IManagerActiveEffectFacadeCollectionProvider activeEffects) : IAreaBoostResolver
{
    private readonly IBoostFactorProvider _default = new DefaultPermanentBoostFactorModel();

    public IBoostFactorProvider GetDefault() => _default;

    /// <summary>
    /// The stats answered with the neutral provider alone are listed explicitly so that they do not
    /// reach the last arm, which logs an error. For CustomerSpeed outside Dining the second entry
    /// is neutral: its factor of 1 changes neither a sum of surpluses nor a product.
    /// </summary>
    public IBoostFactorProvider[] Get(AreaType area, BoostEffectType effect) => effect switch
    {
        BoostEffectType.Income =>
        [
            passiveEffects[area, ManagerPassiveEffect.IncomeRoom],
            activeEffects[area, ManagerActiveEffect.IncomeRoom],
        ],
        BoostEffectType.UpgradeCost => [passiveEffects[area, ManagerPassiveEffect.UpgradeCostRoom]],
        BoostEffectType.PowerCost => [passiveEffects[area, ManagerPassiveEffect.PowerCostRoom]],
        BoostEffectType.SalaryCost => [passiveEffects[area, ManagerPassiveEffect.SalaryCostRoom]],
        BoostEffectType.EmployeeSpeed => [passiveEffects[area, ManagerPassiveEffect.EmployeeSpeedRoom]],
        BoostEffectType.EmployeeWalkSpeed =>
            [area == AreaType.Dining ? activeEffects[ManagerActiveEffect.WaitersWalkSpeed] : _default],
        BoostEffectType.CustomerSpeed =>
        [
            passiveEffects[area, ManagerPassiveEffect.CustomerSpeedRoom],
            area == AreaType.Dining ? activeEffects[ManagerActiveEffect.CustomerSpeedDining] : _default,
        ],
        BoostEffectType.BuildCost or BoostEffectType.CustomerWalkSpeed or BoostEffectType.CustomerSpawnRate => [_default],
        _ => UnhandledBoostLog.Dummy(logger, effect, _default),
    };
}
