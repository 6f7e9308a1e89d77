/*
 * Turns a game item's amount into a boost level and derives the next level, the maxed flag and
 * both factors from it. Two subscriptions form the chain: the amount sets the level, and a new
 * level refreshes the values read from the level table. They live as long as the model's Disposer.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.ComponentBoosts.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>One component boost: its amount is its level, and the level's factor multiplies every component that names it.</summary>
public sealed class ComponentBoostGameItemModel : GameItemModel, IComponentBoostGameItemModifier
{
    private readonly IComponentBoostLevelData _levels;
    private readonly ReactiveProperty<int> _level = new(0);
    private readonly ReactiveProperty<int> _nextLevel = new(0);
    private readonly ReactiveProperty<bool> _isMaxed = new(false);
    /// <summary>
    /// One is the neutral multiplier, held until the level subscription in the constructor puts the
    /// table's factor here.
    /// </summary>
    private readonly ReactiveProperty<double> _factor = new(1);
    private readonly ReactiveProperty<double> _nextFactor = new(1);

    public ComponentBoostGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints, IComponentBoostData data)
        : base(logger, persistence, constraints)
    {
        _level.AddTo(Disposer);
        _nextLevel.AddTo(Disposer);
        _isMaxed.AddTo(Disposer);
        _factor.AddTo(Disposer);
        _nextFactor.AddTo(Disposer);
        BoostId = (ComponentBoostId)SubType;
        // Has to be set before the subscriptions below, because _level replays its current value
        // on subscribing and the handler reads _levels at once.
        _levels = data.GetLevelData(BoostId);
        Category = data.GetCategory(BoostId);

        // The enabled flag plays no part: a boost's level counts wherever it is played.
        Amount.Subscribe(amount => _level.Value = (int)Math.Truncate(amount)).AddTo(Disposer);
        // A ReactiveProperty skips equal values: an amount going from 3.2 to 3.9 truncates to 3
        // both times, so this does not run again.
        _level.Subscribe(level =>
        {
            // Set before _nextFactor, which reads it. At the top level it stays the same, so both
            // factors are then equal.
            _nextLevel.Value = _levels.GetNextLevel(level);
            _isMaxed.Value = level >= MaxLevel;
            _factor.Value = _levels.GetFactorAt(level);
            _nextFactor.Value = _levels.GetFactorAt(_nextLevel.Value);
        }).AddTo(Disposer);
    }

    public ComponentBoostId BoostId { get; }
    public ComponentBoostCategory Category { get; }
    public int MaxLevel => _levels.MaxLevel;
    public ReadOnlyReactiveProperty<int> Level => _level;
    public ReadOnlyReactiveProperty<int> NextLevel => _nextLevel;
    public ReadOnlyReactiveProperty<bool> IsMaxed => _isMaxed;
    public ReadOnlyReactiveProperty<double> NextFactor => _nextFactor;
    public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
    public ReadOnlyReactiveProperty<double> Factor => _factor;

    /// <summary>
    /// The persistence is the one constructor argument not held here; the base factory hands it to
    /// the lambda.
    /// </summary>
    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, IComponentBoostData data, IDisposer disposer)
        : GameItemModelFactory<ComponentBoostGameItemModel, IComponentBoostData>(logger, constraints, data, disposer, static (l, p, c, d) => new(l, p, c, d));
}
