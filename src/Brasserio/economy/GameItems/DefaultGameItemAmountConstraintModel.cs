/*
 * Supplies the amount range that GameItemMaxAmountResolver gives to types without a narrower rule,
 * the same for every sub-type.
 */
using Brasserio.Packages.Injection;

namespace Brasserio.Features.GameItems;

/// <summary>Any amount from 0 up.</summary>
public sealed class DefaultGameItemAmountConstraintModel(GameItemType gameItemType) : IGameItemAmountConstraintProvider
{
    public GameItemType GameItemType => gameItemType;
    public double GetMinAmount(int subType) => 0;
    /// <summary>
    /// The largest finite double, not infinity, so clamping a sum that overflowed still gives a
    /// number that can be kept.
    /// </summary>
    public double GetMaxAmount(int subType) => double.MaxValue;

    public sealed class Factory : IFactory<GameItemType, IGameItemAmountConstraintProvider>
    {
        public IGameItemAmountConstraintProvider Create(GameItemType gameItemType) => new DefaultGameItemAmountConstraintModel(gameItemType);
    }
}
