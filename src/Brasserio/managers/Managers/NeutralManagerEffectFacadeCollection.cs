/*
 * Answers every lookup of a manager effect, active or passive, by area or global, with one shared
 * default boost factor, so code that multiplies in manager boosts can run without any managers.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Managers;

/// <summary>Stands for the manager effects until managers are built: no manager boosts anything.</summary>
public sealed class NeutralManagerEffectFacadeCollection
    : IManagerActiveEffectFacadeCollectionProvider, IManagerPassiveEffectFacadeCollectionProvider
{
    private readonly IBoostFactorProvider _neutral = new DefaultPermanentBoostFactorModel();

    public IBoostFactorProvider this[AreaType area, ManagerActiveEffect effect] => _neutral;
    public IBoostFactorProvider this[ManagerActiveEffect effect] => _neutral;
    public IBoostFactorProvider this[AreaType area, ManagerPassiveEffect effect] => _neutral;
}
