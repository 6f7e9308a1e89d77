/*
 * Offers one passive effect for one area by handing the managers that have it to the base class,
 * which follows them.
 */
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Managers;

/// <summary>A passive ability in one area: the factor of the first manager with that ability who is assigned there.</summary>
public sealed class ManagerPassiveEffectFacade : AreaManagerFactor, IManagerPassiveEffectFacade
{
    public ManagerPassiveEffectFacade(AreaType area, ManagerPassiveEffect effect, IManagerCollectionProvider managers) : base(area)
    {
        Effect = effect;
        // The filter has to come before GetEffect, which throws for a manager without the effect.
        // It asks only for the ability, not whether it is unlocked or the manager assigned.
        Follow(managers.All.Where(m => m.PassiveEffects.Any(p => p.Effect == effect)), m => m.GetEffect(effect));
    }

    public ManagerPassiveEffect Effect { get; }

    public sealed class Factory(IManagerCollectionProvider managers, IDisposer disposer)
        : IFactory<AreaType, ManagerPassiveEffect, ManagerPassiveEffectFacade>
    {
        public ManagerPassiveEffectFacade Create(AreaType area, ManagerPassiveEffect effect)
        {
            var facade = new ManagerPassiveEffectFacade(area, effect, managers);
            facade.Inject(disposer);
            return facade;
        }
    }
}
