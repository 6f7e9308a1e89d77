/*
 * Turns a manager's level, promotion and copies and the coin balance into reactive answers about
 * the next upgrade. UpdateUpgradeState derives costs and limits when level or promotion changes,
 * and the constructor's subscriptions build the affordable, available and combined flags on top.
 * TryUpgrade pays for one step, while SetLevel and UpgradeToMax write progress without charging.
 * Progress is written to the persistence and read back through the item, which refreshes all
 * flags.
 */
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.Managers.Data;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.Transactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Managers;

/// <summary>One manager's next step, what it costs and whether it can be taken; levels cost chain coins, promotions copies.</summary>
public sealed class ManagerUpgradeModel : AbstractDisposableFeature, IManagerUpgradeModifier, IDebugUpgradeModifier
{
    /// <summary>
    /// Written here but read through the item, so both constructor arguments must belong to the
    /// same manager and share one record.
    /// </summary>
    private readonly IManagerPersistence _persistence;
    private readonly IManagerGameItemModifier _item;
    private readonly IManagerLevelsData _levels;
    private readonly IManagerPromotionsData _promotions;
    private readonly ICurrencyModifier _chainCoins;
    private readonly ReactiveProperty<int> _nextLevel = new();
    private readonly ReactiveProperty<double> _levelCost = new();
    private readonly ReactiveProperty<bool> _isMaxLevel = new();
    /// <summary>
    /// Three kinds of flag exist for each step: affordable looks at the cost alone, available at
    /// whether this step comes next, and the can flag needs both.
    /// </summary>
    private readonly ReactiveProperty<bool> _isLevelUpAffordable = new();
    private readonly ReactiveProperty<bool> _isLevelUpAvailable = new();
    private readonly ReactiveProperty<bool> _canLevelUp = new();
    private readonly ReactiveProperty<int> _nextPromotion = new();
    private readonly ReactiveProperty<double> _promotionCost = new();
    private readonly ReactiveProperty<bool> _isMaxPromotion = new();
    private readonly ReactiveProperty<bool> _isPromotionAvailable = new();
    private readonly ReactiveProperty<bool> _isPromotionAffordable = new();
    private readonly ReactiveProperty<bool> _canPromote = new();
    private readonly ReactiveProperty<double> _promotionProgress = new();
    private readonly ReactiveProperty<bool> _isNextUpgradePromotion = new();
    private readonly ReactiveProperty<bool> _canAffordUpgrade = new();

    public ManagerUpgradeModel(IManagerPersistence persistence, IManagerGameItemModifier item, IManagerLevelsData levels,
        IManagerPromotionsData promotions, ICurrencyCollectionProvider currencies)
    {
        _persistence = persistence;
        _item = item;
        _levels = levels;
        _promotions = promotions;
        _chainCoins = currencies.Modifiers[CurrencyType.ChainCoins];
        foreach (var property in new IDisposable[] { _nextLevel, _levelCost, _isMaxLevel, _isLevelUpAffordable, _isLevelUpAvailable, _canLevelUp,
                     _nextPromotion, _promotionCost, _isMaxPromotion, _isPromotionAvailable, _isPromotionAffordable, _canPromote,
                     _promotionProgress, _isNextUpgradePromotion, _canAffordUpgrade })
            property.AddTo(Disposer);
        MaxLevel = levels.GetMaxLevel(item.Rarity);
        MaxPromotion = promotions.GetMaxPromotion(item.Rarity);

        // Pairs the two values for the three subscriptions below; each of them receives the
        // current pair at once.
        var state = item.Promotion.CombineLatest(item.Level, (promotion, level) => (promotion, level));
        // Has to be the first subscriber: the availability checks below read the maximum flags
        // that UpdateUpgradeState sets, and on a change they are notified after it.
        state.Subscribe(s => UpdateUpgradeState(s.promotion, s.level)).AddTo(Disposer);

        // Reacts to a new cost as well as a new balance. An exact match is enough: 100 coins pay a
        // cost of 100.
        _levelCost.CombineLatest(_chainCoins.Amount, (cost, balance) => balance >= cost)
            .Subscribe(value => _isLevelUpAffordable.Value = value).AddTo(Disposer);
        // Copies are the currency here, and the last one may be spent too, because the unlocked
        // state depends on the level.
        _promotionCost.CombineLatest(item.Amount, (cost, copies) => copies >= cost)
            .Subscribe(value => _isPromotionAffordable.Value = value).AddTo(Disposer);
        // The affordable flag only triggers a new check and its value is dropped, so a level can
        // be available while the coins are short. A locked manager, the maximum level and a level
        // that needs a promotion first all rule it out.
        state.CombineLatest(_isLevelUpAffordable, (s, _) => s)
            .Subscribe(s => _isLevelUpAvailable.Value = s.level > 0 && !_isMaxLevel.Value && !IsLastLevelOfPromotion(s.promotion, s.level))
            .AddTo(Disposer);
        // Mirrors the level rule with the opposite test on the promotion's last level, so for a
        // given state at most one of the two steps is available.
        state.CombineLatest(_isPromotionAffordable, (s, _) => s)
            .Subscribe(s => _isPromotionAvailable.Value = s.level > 0 && !_isMaxPromotion.Value && IsLastLevelOfPromotion(s.promotion, s.level))
            .AddTo(Disposer);
        _isLevelUpAvailable.CombineLatest(_isLevelUpAffordable, (available, affordable) => available && affordable)
            .Subscribe(value => _canLevelUp.Value = value).AddTo(Disposer);
        _isPromotionAvailable.CombineLatest(_isPromotionAffordable, (available, affordable) => available && affordable)
            .Subscribe(value => _canPromote.Value = value).AddTo(Disposer);
        // Picks the flag that fits the kind of the next step. It speaks of the cost alone; whether
        // the step can be taken is told by CanLevelUp and CanPromote.
        _isLevelUpAffordable.CombineLatest(_isPromotionAffordable, _isNextUpgradePromotion,
                (level, promotion, isPromotion) => isPromotion ? promotion : level)
            .Subscribe(value => _canAffordUpgrade.Value = value).AddTo(Disposer);
    }

    public int MaxLevel { get; }
    public int MaxPromotion { get; }
    public ReadOnlyReactiveProperty<int> NextLevel => _nextLevel;
    public ReadOnlyReactiveProperty<double> LevelCost => _levelCost;
    public ReadOnlyReactiveProperty<bool> IsMaxLevel => _isMaxLevel;
    public ReadOnlyReactiveProperty<bool> IsLevelUpAffordable => _isLevelUpAffordable;
    public ReadOnlyReactiveProperty<bool> IsLevelUpAvailable => _isLevelUpAvailable;
    public ReadOnlyReactiveProperty<bool> CanLevelUp => _canLevelUp;
    public ReadOnlyReactiveProperty<int> NextPromotion => _nextPromotion;
    public ReadOnlyReactiveProperty<double> PromotionCost => _promotionCost;
    public ReadOnlyReactiveProperty<bool> IsMaxPromotion => _isMaxPromotion;
    public ReadOnlyReactiveProperty<bool> IsPromotionAvailable => _isPromotionAvailable;
    public ReadOnlyReactiveProperty<bool> IsPromotionAffordable => _isPromotionAffordable;
    public ReadOnlyReactiveProperty<bool> CanPromote => _canPromote;
    public ReadOnlyReactiveProperty<double> PromotionProgress => _promotionProgress;
    public ReadOnlyReactiveProperty<bool> IsNextUpgradePromotion => _isNextUpgradePromotion;
    public ReadOnlyReactiveProperty<bool> CanAffordUpgrade => _canAffordUpgrade;

    private ManagerRarity Rarity => _item.Rarity;
    private int Level => _item.Level.CurrentValue;
    private int Promotion => _item.Promotion.CurrentValue;

    /// <summary>
    /// If a promotion's range ends at level 10, level 9 leads to a level-up and level 10 to a
    /// promotion. False means that no step was taken.
    /// </summary>
    public bool TryUpgrade() => IsLastLevelOfPromotion(Promotion, Level) ? TryPromote() : TryLevelUp();

    /// <summary>
    /// Sets the level without payment and derives the promotion from it; the level is passed on as
    /// given, without a limit to MaxLevel.
    /// </summary>
    public void SetLevel(int level)
    {
        // Written before the level, so an observer of the new level already finds the promotion
        // that belongs to it.
        _persistence.Promotion.Value = _levels.GetPromotion(Rarity, level);
        _persistence.Level.Value = level;
        // Gives the manager a copy if there is none, so a manager set this way is also held as an
        // item.
        if (!_item.HasAny.CurrentValue) _item.AddAmount(1);
    }

    /// <summary>
    /// Jumps to both maximums at no cost and leaves the number of copies as it is.
    /// </summary>
    public void UpgradeToMax()
    {
        _persistence.Promotion.Value = MaxPromotion;
        _persistence.Level.Value = MaxLevel;
    }

    public void Reset()
    {
        // Level first: while the level is above 0 the unlock rule lifts a promotion below 1 back to 1.
        _persistence.Level.Value = 0;
        _persistence.Promotion.Value = 0;
        // Takes all copies, because with any left over the next change of the amount would unlock
        // the manager again at level 1.
        _item.DeductAmount(_item.Amount.CurrentValue);
    }

    private bool TryPromote()
    {
        // Kept in a local because raising the promotion replaces the property's value with the
        // cost of the following step.
        var cost = _promotionCost.Value;
        // Checks the conditions again on current values, so a call for a locked, finished or short
        // manager changes nothing and returns false.
        if (Level < 1 || _isMaxPromotion.Value || !IsLastLevelOfPromotion(Promotion, Level) || _item.Amount.CurrentValue < cost) return false;
        _item.DeductAmount(cost);
        // The new promotion reaches UpdateUpgradeState through the item, which moves the costs and
        // flags on to the next step.
        _persistence.Promotion.Value = Math.Min(MaxPromotion, Promotion + 1);
        return true;
    }

    private bool TryLevelUp()
    {
        var cost = _levelCost.Value;
        // At a promotion's last level this refuses, however many coins there are; the promotion
        // has to come first.
        if (Level < 1 || _isMaxLevel.Value || IsLastLevelOfPromotion(Promotion, Level) || _chainCoins.Amount.CurrentValue < cost) return false;
        // The deduction can still refuse, so the level rises only after the coins have been taken.
        if (!_chainCoins.TryDeduct(cost, EconomyTransactionSource.Untracked, null)) return false;
        _persistence.Level.Value = Math.Min(MaxLevel, Level + 1);
        return true;
    }

    /// <summary>
    /// Asks the level data with this manager's rarity; the answer decides between level-up and
    /// promotion everywhere in this class.
    /// </summary>
    private bool IsLastLevelOfPromotion(int promotion, int level) => _levels.IsPromotionMaxLevel(Rarity, promotion, level);

    /// <summary>
    /// The order matters, because each assignment may notify at once. The next level and promotion
    /// are set before the costs looked up with them, and the maximum flags before the costs, since
    /// a changed cost can set off the availability checks that read those flags.
    /// </summary>
    private void UpdateUpgradeState(int promotion, int level)
    {
        _nextLevel.Value = _levels.GetNextLevel(Rarity, level);
        _isMaxLevel.Value = level >= MaxLevel;
        _levelCost.Value = _levels.GetCost(Rarity, _nextLevel.Value);
        _nextPromotion.Value = _promotions.GetNextPromotion(Rarity, promotion);
        _isMaxPromotion.Value = promotion >= MaxPromotion;
        _promotionCost.Value = _promotions.GetCost(Rarity, _nextPromotion.Value);
        var range = _levels.GetPromotionLevelRange(Rarity, promotion);
        // Share of the promotion's levels reached, counting the current one: in a range from 11 to
        // 20, level 11 gives 0.1, level 15 gives 0.5 and level 20 gives 1. The cast avoids integer
        // division, and the clamp holds levels outside the range at 0 or 1.
        _promotionProgress.Value = Math.Clamp((level - range.From + 1) / (double)(range.To - range.From + 1), 0, 1);
        // Depends on the level range alone, so it can also be true when no further promotion
        // exists; IsMaxPromotion tells that case apart.
        _isNextUpgradePromotion.Value = IsLastLevelOfPromotion(promotion, level);
    }

    public sealed class Factory(IManagerLevelsData levels, IManagerPromotionsData promotions, ICurrencyCollectionProvider currencies, IDisposer disposer)
        : IFactory<IManagerPersistence, IManagerGameItemModifier, ManagerUpgradeModel>
    {
        public ManagerUpgradeModel Create(IManagerPersistence persistence, IManagerGameItemModifier item)
        {
            var model = new ManagerUpgradeModel(persistence, item, levels, promotions, currencies);
            model.Inject(disposer);
            return model;
        }
    }
}
