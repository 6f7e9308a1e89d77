/*
 * Builds a facade for each pair of assignable area and passive effect up front and answers lookups
 * from that table.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Managers;

/// <summary>The passive abilities per assignable area as the area resolver asks for them; other requests get the neutral provider.</summary>
public sealed class ManagerPassiveEffectFacadeCollectionModel : IManagerPassiveEffectFacadeCollectionProvider
{
    /// <summary>
    /// One shared instance answers all requests outside the table.
    /// </summary>
    private readonly IBoostFactorProvider _default = new DefaultPermanentBoostFactorModel();
    private readonly Dictionary<AreaType, Dictionary<ManagerPassiveEffect, IBoostFactorProvider>> _area = new(EnumEquality<AreaType>.Instance);

    public ManagerPassiveEffectFacadeCollectionModel(ManagerPassiveEffectFacade.Factory facades)
    {
        foreach (var area in Enum.GetValues<AreaType>().Where(a => a.IsAssignable()))
            _area.Add(area, Enum.GetValues<ManagerPassiveEffect>()
                .ToDictionary(effect => effect, effect => (IBoostFactorProvider)facades.Create(area, effect)));
    }

    /// <summary>
    /// Does not throw, unlike the collections by manager: an area that cannot be assigned, or an
    /// effect without an entry, yields the default provider.
    /// </summary>
    public IBoostFactorProvider this[AreaType area, ManagerPassiveEffect effect] =>
        _area.TryGetValue(area, out var byEffect) && byEffect.TryGetValue(effect, out var facade) ? facade : _default;
}
