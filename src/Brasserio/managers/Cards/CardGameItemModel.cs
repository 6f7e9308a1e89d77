using Brasserio.Features.Cards.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.Cards;

/// <summary>The owned copies of one collectible card: enough copies raise its level, the level sets what it does.</summary>
public sealed class CardGameItemModel : GameItemModel, ICardGameItemProvider
{
    private readonly ReactiveProperty<int> _level = new(0);
    private readonly ReactiveProperty<double> _effectValue = new(0);
    private readonly ReactiveProperty<double> _nextLevelEffectValue = new(0);

    public CardGameItemModel(ILogger logger, IGameItemPersistence persistence, IGameItemAmountConstraintResolver constraints, ICardsData data)
        : base(logger, persistence, constraints)
    {
        _level.AddTo(Disposer);
        _effectValue.AddTo(Disposer);
        _nextLevelEffectValue.AddTo(Disposer);
        CardId = (CardId)SubType;
        Rarity = data.GetRarity(CardId);
        MaxLevel = data.GetMaxLevel(CardId);

        // A disabled card counts no copies, so it stays at the level of none.
        EffectiveAmount.Subscribe(amount => _level.Value = data.GetLevelAtAmount(CardId, (int)Math.Truncate(amount))).AddTo(Disposer);
        _level.Subscribe(level =>
        {
            _effectValue.Value = data.GetEffectValueAtLevel(CardId, level);
            _nextLevelEffectValue.Value = data.GetEffectValueAtLevel(CardId, Math.Min(MaxLevel, level + 1));
        }).AddTo(Disposer);
    }

    public CardId CardId { get; }
    public CardRarity Rarity { get; }
    public int MaxLevel { get; }
    public ReadOnlyReactiveProperty<int> Level => _level;
    public ReadOnlyReactiveProperty<double> EffectValue => _effectValue;
    public ReadOnlyReactiveProperty<double> NextLevelEffectValue => _nextLevelEffectValue;

    public new sealed class Factory(ILogger logger, IGameItemAmountConstraintResolver constraints, ICardsData data, IDisposer disposer)
        : GameItemModelFactory<CardGameItemModel, ICardsData>(logger, constraints, data, disposer);
}
