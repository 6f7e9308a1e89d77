/*
 * Builds the facades for active abilities up front and answers lookups from two tables, one keyed
 * by area and ability, the other by ability alone. The constructor fills both from the static
 * lists, and they do not change afterwards. A lookup creates nothing and does not throw for an
 * unlisted ability or area.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Managers;

/// <summary>The active abilities as the boost resolvers ask for them; anything without a facade gets the neutral provider.</summary>
public sealed class ManagerActiveEffectFacadeCollectionModel : IManagerActiveEffectFacadeCollectionProvider
{
    public static readonly ManagerActiveEffect[] AreaEffects = [ManagerActiveEffect.IncomeRoom];

    /// <summary>
    /// IncomeRoom stands in both lists, so it can be asked for with or without an area.
    /// InstantCustomers and InstantCash are in neither, as their executors act on them directly
    /// instead of through a factor.
    /// </summary>
    public static readonly ManagerActiveEffect[] GlobalEffects =
    [
        ManagerActiveEffect.WaitersWalkSpeed, ManagerActiveEffect.IncomeRoom, ManagerActiveEffect.UpgradeCostGlobal,
        ManagerActiveEffect.CustomerSpawnRate, ManagerActiveEffect.CustomerWalkSpeedGlobal, ManagerActiveEffect.CustomerSpeedDining,
        ManagerActiveEffect.IncomeGlobal, ManagerActiveEffect.BuildCostGlobal, ManagerActiveEffect.DoubleDiningCash,
    ];

    private readonly IBoostFactorProvider _default = new DefaultPermanentBoostFactorModel();
    private readonly Dictionary<AreaType, Dictionary<ManagerActiveEffect, IBoostFactorProvider>> _area = new(EnumEquality<AreaType>.Instance);
    private readonly Dictionary<ManagerActiveEffect, IBoostFactorProvider> _global = new(EnumEquality<ManagerActiveEffect>.Instance);

    public ManagerActiveEffectFacadeCollectionModel(ManagerAreaActiveEffectFacade.Factory areaFacades, ManagerGlobalActiveEffectFacade.Factory globalFacades)
    {
        // Areas that take no managers get no entry, so their lookups end at the neutral provider.
        foreach (var area in Enum.GetValues<AreaType>().Where(a => a.IsAssignable()))
            _area.Add(area, AreaEffects.ToDictionary(effect => effect, effect => (IBoostFactorProvider)areaFacades.Create(area, effect)));
        foreach (var effect in GlobalEffects) _global.Add(effect, globalFacades.Create(effect));
    }

    public IBoostFactorProvider this[AreaType area, ManagerActiveEffect effect] =>
        _area.TryGetValue(area, out var byEffect) && byEffect.TryGetValue(effect, out var facade) ? facade : _default;

    public IBoostFactorProvider this[ManagerActiveEffect effect] => _global.TryGetValue(effect, out var facade) ? facade : _default;
}
