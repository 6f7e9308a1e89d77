/*
 * Computes the boost factor of one manager's passive ability from the manager's level and
 * promotion. The constructor looks up which promotion unlocks the ability and that promotion's
 * level range, then recomputes on each change of either value. ManagerPassiveEffectFacade reaches
 * the result through the manager's facade.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Managers.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>
/// One passive ability of one manager. Its level follows the manager's level inside the range of the unlocking
/// promotion; once unlocked it is at least 1, so the promotion itself already gives a step.
/// </summary>
public sealed class ManagerPassiveEffectModel : AbstractDisposableFeature, IManagerPassiveEffectProvider
{
    private readonly IManagerPassiveEffectLevelsData _levels;
    private readonly int _from;
    private readonly ReactiveProperty<double> _factor = new();

    public ManagerPassiveEffectModel(ManagerPassiveEffect effect, IManagerGameItemProvider manager, IManagerPassiveEffectsData passives,
        IManagerPassiveEffectLevelsData levels, IManagerLevelsData managerLevels)
    {
        _levels = levels;
        _factor.AddTo(Disposer);
        Effect = effect;
        Promotion = passives.GetPromotion(manager.ManagerId, effect);
        var range = managerLevels.GetPromotionLevelRange(manager.Rarity, Promotion);
        _from = range.From;
        // Counts the steps above the range's first level: a range from 10 to 20 gives 10.
        MaxLevel = range.To - range.From;

        // Emits at once on subscribing, so the plain properties and the factor are filled when the
        // constructor returns.
        manager.Promotion.CombineLatest(manager.Level, (promotion, level) => (promotion, level))
            .Subscribe(state => Recompute(state.promotion, state.level)).AddTo(Disposer);
    }

    public ManagerPassiveEffect Effect { get; }
    public int Promotion { get; }
    public int MaxLevel { get; }
    public bool IsUnlocked { get; private set; }
    public int EffectLevel { get; private set; }
    public double NextFactor { get; private set; }
    public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
    public ReadOnlyReactiveProperty<double> Factor => _factor;

    private void Recompute(int promotion, int level)
    {
        IsUnlocked = promotion >= Promotion;
        // With a range from 10 to 20, an unlocked ability has effect level 1 at levels 10 and 11,
        // 3 at level 13 and 10 from level 20 on. While locked, a level below 10 gives 0 rather
        // than a negative number.
        EffectLevel = Math.Min(MaxLevel, Math.Max(IsUnlocked ? 1 : 0, level - _from));
        // At the top level the next step is capped, so NextFactor equals the current factor.
        NextFactor = _levels.GetFactor(Effect, Math.Min(MaxLevel, EffectLevel + 1));
        // Written last because it notifies: an observer of Factor then reads the matching
        // IsUnlocked, EffectLevel and NextFactor, which announce nothing themselves.
        _factor.Value = _levels.GetFactor(Effect, EffectLevel);
    }

    public sealed class Factory(IManagerPassiveEffectsData passives, IManagerPassiveEffectLevelsData levels, IManagerLevelsData managerLevels,
        IDisposer disposer) : IFactory<ManagerPassiveEffect, IManagerGameItemProvider, ManagerPassiveEffectModel>
    {
        public ManagerPassiveEffectModel Create(ManagerPassiveEffect effect, IManagerGameItemProvider manager)
        {
            var model = new ManagerPassiveEffectModel(effect, manager, passives, levels, managerLevels);
            model.Inject(disposer);
            return model;
        }
    }
}
