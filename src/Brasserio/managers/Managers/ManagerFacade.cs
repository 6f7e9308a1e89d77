/*
 * Brings one manager's game item, upgrade, active ability and passive abilities together and adds
 * where the manager is assigned. The assignment itself is not saved here: ManagerAssignmentModel
 * reports it through SetAssignmentState, and the ability facades search these objects for an
 * ability.
 */
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Managers;

public sealed class ManagerFacade : AbstractDisposableFeature, IManagerFacade
{
    private readonly Dictionary<ManagerPassiveEffect, IManagerPassiveEffectProvider> _passiveByEffect;
    private readonly ReactiveProperty<bool> _isAssigned = new(false);
    /// <summary>
    /// Only meaningful while IsAssigned is true: it starts at the enum's default and keeps the last
    /// reported area after the manager has left.
    /// </summary>
    private readonly ReactiveProperty<AreaType> _assignedArea = new(default, EnumEquality<AreaType>.Instance);

    public ManagerFacade(IManagerGameItemModifier gameItem, IManagerUpgradeModifier upgrade, IManagerActiveEffectModifier activeEffect,
        IManagerPassiveEffectProvider[] passiveEffects)
    {
        _isAssigned.AddTo(Disposer);
        _assignedArea.AddTo(Disposer);
        GameItem = gameItem;
        Upgrade = upgrade;
        ActiveEffect = activeEffect;
        PassiveEffects = passiveEffects;
        // Throws if the same effect occurs twice, so a manager may list each passive effect only
        // once.
        _passiveByEffect = passiveEffects.ToDictionary(p => p.Effect);
    }

    public ManagerId ManagerId => GameItem.ManagerId;
    public ManagerRarity Rarity => GameItem.Rarity;
    public IManagerGameItemModifier GameItem { get; }
    public IManagerUpgradeModifier Upgrade { get; }
    public IManagerActiveEffectModifier ActiveEffect { get; }
    public IManagerPassiveEffectProvider[] PassiveEffects { get; }
    public ReadOnlyReactiveProperty<bool> IsAssigned => _isAssigned;
    public ReadOnlyReactiveProperty<AreaType> AssignedArea => _assignedArea;

    /// <summary>
    /// Called when a room's slot is filled or emptied; repeating the same values notifies nobody.
    /// </summary>
    public void SetAssignmentState(bool isAssigned, AreaType area)
    {
        // Leaving a room ends a running active ability. The check uses the old value, so it has to
        // come before the assignment below, and a manager who was not assigned is left alone.
        if (_isAssigned.Value && !isAssigned) ActiveEffect.Deactivate();
        _isAssigned.Value = isAssigned;
        _assignedArea.Value = area;
    }

    /// <summary>
    /// Throws for an effect this manager lacks, so callers first look through PassiveEffects, as
    /// ManagerPassiveEffectFacade does.
    /// </summary>
    public IManagerPassiveEffectProvider GetEffect(ManagerPassiveEffect effect) =>
        _passiveByEffect.TryGetValue(effect, out var provider)
            ? provider
            : throw new KeyNotFoundException($"Manager {ManagerId} has no passive ability {effect}.");

    public sealed class Factory(IDisposer disposer)
        : IFactory<IManagerGameItemModifier, IManagerUpgradeModifier, IManagerActiveEffectModifier, IManagerPassiveEffectProvider[], ManagerFacade>
    {
        public ManagerFacade Create(IManagerGameItemModifier gameItem, IManagerUpgradeModifier upgrade, IManagerActiveEffectModifier activeEffect,
            IManagerPassiveEffectProvider[] passiveEffects)
        {
            var facade = new ManagerFacade(gameItem, upgrade, activeEffect, passiveEffects);
            facade.Inject(disposer);
            return facade;
        }
    }
}
