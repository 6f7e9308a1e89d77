/*
 * Turns the stored copies of one card into a level, the progress within it and a boost factor. A
 * change of the effective amount looks up the level, and a change of level then refreshes the
 * costs and effect values, so readers follow reactive properties and work nothing out themselves.
 * The numbers come from ICardsData, looked up by the card's id.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.Cards;

/// <summary>The owned copies of one collectible card: enough copies raise its level, the level sets what it does.</summary>
public sealed class CardGameItemModel : GameItemModel, ICardGameItemModifier
{
    private readonly ICardsData _data;
    private readonly ReactiveProperty<int> _level = new(0);
    private readonly ReactiveProperty<bool> _isMaxLevel = new(false);
    private readonly ReactiveProperty<int> _relativeAmount = new(0);
    private readonly ReactiveProperty<int> _nextLevelCost = new(0);
    private readonly ReactiveProperty<double> _effectValue = new(1);
    private readonly ReactiveProperty<double> _nextLevelEffectValue = new(1);

    public CardGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints, ICardsData data)
        : base(logger, persistence, constraints)
    {
        _data = data;
        _level.AddTo(Disposer);
        _isMaxLevel.AddTo(Disposer);
        _relativeAmount.AddTo(Disposer);
        _nextLevelCost.AddTo(Disposer);
        _effectValue.AddTo(Disposer);
        _nextLevelEffectValue.AddTo(Disposer);
        // The id comes first because the data lookups below and the helpers used by both
        // subscriptions take it.
        CardId = (CardId)SubType;
        Rarity = data.GetRarity(CardId);
        Effect = data.GetEffect(CardId);
        MaxLevel = data.GetMaxLevel(CardId);

        // A disabled card counts no copies, so it stays at the level of none. The level is set before the
        // copies above it, so a level change is complete by the time the relative amount moves.
        EffectiveAmount.Subscribe(amount =>
        {
            // Part copies do not count: 13.9 becomes 13.
            var copies = (int)Math.Truncate(amount);
            _level.Value = GetLevelAtAmount(copies);
            // Costs are totals counted from no copies. If level 2 costs 10 and level 3 costs 30,
            // 13 copies show as 3, against a next level cost of 20.
            _relativeAmount.Value = copies - GetCostAtLevel(_level.Value);
        }).AddTo(Disposer);
        // A reactive property emits its current value on subscribing, so the values below are
        // filled during construction; after that this runs when the level changes, not on each new
        // copy.
        _level.Subscribe(level =>
        {
            // At the highest level next equals level, which gives a cost of 0 and avoids asking
            // for a level that has no row.
            var next = Math.Min(MaxLevel, level + 1);
            _isMaxLevel.Value = level >= MaxLevel;
            _effectValue.Value = GetEffectValueAtLevel(level);
            _nextLevelEffectValue.Value = GetEffectValueAtLevel(next);
            _nextLevelCost.Value = GetCostAtLevel(next) - GetCostAtLevel(level);
        }).AddTo(Disposer);
    }

    public CardId CardId { get; }
    public CardRarity Rarity { get; }
    public CardEffectType Effect { get; }
    public int MaxLevel { get; }
    public int NextLevel => Math.Min(MaxLevel, _level.Value + 1);
    public ReadOnlyReactiveProperty<int> Level => _level;
    public ReadOnlyReactiveProperty<bool> IsMaxLevel => _isMaxLevel;
    public ReadOnlyReactiveProperty<int> RelativeAmount => _relativeAmount;
    public ReadOnlyReactiveProperty<int> NextLevelCost => _nextLevelCost;
    public ReadOnlyReactiveProperty<double> EffectValue => _effectValue;
    public ReadOnlyReactiveProperty<double> NextLevelEffectValue => _nextLevelEffectValue;
    public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
    public ReadOnlyReactiveProperty<double> Factor => _effectValue;

    public int GetLevelAtAmount(int amount) => _data.GetLevelAtAmount(CardId, amount);
    public int GetCostAtLevel(int level) => _data.GetCostAtLevel(CardId, level);
    public double GetEffectValueAtLevel(int level) => _data.GetEffectValueAtLevel(CardId, level);

    /// <summary>
    /// Adds the gap between the total cost of the highest level and the stored amount: at a cost of
    /// 100 with 40 held, it adds 60.
    /// </summary>
    public void SetMaxLevel() => AddAmount(GetCostAtLevel(MaxLevel) - Amount.CurrentValue);

    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, ICardsData data, IDisposer disposer)
        : GameItemModelFactory<CardGameItemModel, ICardsData>(logger, constraints, data, disposer, static (l, p, c, d) => new(l, p, c, d));
}
