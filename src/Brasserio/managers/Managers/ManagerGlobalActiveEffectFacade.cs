using Brasserio.Features.Boosts;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>
/// An active ability for the whole restaurant: the running abilities of every manager that has it, combined as
/// boosts combine. Assignment is not asked: only an assigned manager's ability can be started, and leaving ends it.
/// </summary>
public sealed class ManagerGlobalActiveEffectFacade : AbstractDisposableFeature, IManagerActiveEffectFacade
{
    public ManagerGlobalActiveEffectFacade(ManagerActiveEffect effect, IManagerCollectionProvider managers)
    {
        Effect = effect;
        IBoostFactorProvider[] abilities = managers.All.Where(m => m.ActiveEffect.Effect == effect).Select(m => (IBoostFactorProvider)m.ActiveEffect).ToArray();
        Factor = new BoostableValue(1, abilities).AddTo(Disposer).TotalFactor;
    }

    public ManagerActiveEffect Effect { get; }
    public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
    public ReadOnlyReactiveProperty<double> Factor { get; }

    public sealed class Factory(IManagerCollectionProvider managers, IDisposer disposer) : IFactory<ManagerActiveEffect, ManagerGlobalActiveEffectFacade>
    {
        public ManagerGlobalActiveEffectFacade Create(ManagerActiveEffect effect)
        {
            var facade = new ManagerGlobalActiveEffectFacade(effect, managers);
            facade.Inject(disposer);
            return facade;
        }
    }
}
