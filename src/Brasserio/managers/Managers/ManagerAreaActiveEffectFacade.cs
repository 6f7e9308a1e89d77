/*
 * Narrows the managers to those with one ability and leaves it to the base class to follow them
 * for one area.
 */
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>An active ability in one area: the running factor of the first manager with that ability who is assigned there.</summary>
public sealed class ManagerAreaActiveEffectFacade : AreaManagerFactor, IManagerActiveEffectFacade
{
    public ManagerAreaActiveEffectFacade(AreaType area, ManagerActiveEffect effect, IManagerCollectionProvider managers) : base(area)
    {
        Effect = effect;
        // A manager's ability is fixed, so filtering by it is enough to find the candidates. The
        // ability itself supplies the factor, and its IsActive is passed along as a signal, since
        // starting or ending changes which factor applies.
        Follow(managers.All.Where(m => m.ActiveEffect.Effect == effect), m => m.ActiveEffect, m => m.ActiveEffect.IsActive.AsUnitObservable());
    }

    public ManagerActiveEffect Effect { get; }

    public sealed class Factory(IManagerCollectionProvider managers, IDisposer disposer)
        : IFactory<AreaType, ManagerActiveEffect, ManagerAreaActiveEffectFacade>
    {
        public ManagerAreaActiveEffectFacade Create(AreaType area, ManagerActiveEffect effect)
        {
            var facade = new ManagerAreaActiveEffectFacade(area, effect, managers);
            facade.Inject(disposer);
            return facade;
        }
    }
}
