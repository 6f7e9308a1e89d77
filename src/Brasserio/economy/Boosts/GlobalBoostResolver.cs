/*
 * Maps a stat to the boosts that apply whatever the room. Income draws on three sources: the
 * folded temporary income boost, the current tier and a manager's active effect. The other stats
 * boosted here have one active effect each, and those that only rooms boost yield the neutral
 * provider.
 */
using Brasserio.Features.Managers;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Boosts;

/// <summary>The providers that boost a stat everywhere in the current restaurant.</summary>
public sealed class GlobalBoostResolver(
    ILogger logger,
    IIncomeBoostCollectionProvider incomeBoosts,
    IRestaurantTierCollectionProvider tiers,
    IManagerActiveEffectFacadeCollectionProvider activeEffects) : IGlobalBoostResolver
{
    private readonly IBoostFactorProvider _default = new DefaultPermanentBoostFactorModel();

    public IBoostFactorProvider GetDefault() => _default;

    /// <summary>
    /// The array is a snapshot: tiers.Current is read during the call, so an array fetched earlier
    /// keeps the tier provider that was current then.
    /// </summary>
    public IBoostFactorProvider[] Get(BoostEffectType effect) => effect switch
    {
        BoostEffectType.Income =>
        [
            incomeBoosts.GlobalTemporaryIncomeBoostProvider,
            tiers.Current,
            activeEffects[ManagerActiveEffect.IncomeGlobal],
        ],
        BoostEffectType.UpgradeCost => [activeEffects[ManagerActiveEffect.UpgradeCostGlobal]],
        BoostEffectType.BuildCost => [activeEffects[ManagerActiveEffect.BuildCostGlobal]],
        BoostEffectType.CustomerWalkSpeed => [activeEffects[ManagerActiveEffect.CustomerWalkSpeedGlobal]],
        BoostEffectType.CustomerSpawnRate => [activeEffects[ManagerActiveEffect.CustomerSpawnRate]],
        BoostEffectType.PowerCost or BoostEffectType.SalaryCost or BoostEffectType.EmployeeSpeed
            or BoostEffectType.EmployeeWalkSpeed or BoostEffectType.CustomerSpeed => [_default],
        _ => UnhandledBoostLog.Dummy(logger, effect, _default),
    };
}
