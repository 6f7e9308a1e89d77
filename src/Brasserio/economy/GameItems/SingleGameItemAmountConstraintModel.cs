/*
 * Limits an item to one unit by answering 0 and 1 whatever the subtype. The type is fixed at
 * construction, so the nested factory makes a new instance for each type it is asked for.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameItems;

/// <summary>Owned or not: passes, unlocks and once-only boosts.</summary>
public sealed class SingleGameItemAmountConstraintModel(GameItemType gameItemType) : IGameItemAmountConstraintProvider
{
    public GameItemType GameItemType => gameItemType;
    public double GetMinAmount(int subType) => 0;
    public double GetMaxAmount(int subType) => 1;

    public sealed class Factory : IFactory<GameItemType, IGameItemAmountConstraintProvider>
    {
        public IGameItemAmountConstraintProvider Create(GameItemType gameItemType) => new SingleGameItemAmountConstraintModel(gameItemType);
    }
}
