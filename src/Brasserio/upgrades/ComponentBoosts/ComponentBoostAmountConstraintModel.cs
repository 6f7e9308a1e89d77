using Brasserio.Features.GameItems;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>Component boost items: any count from 0 until the boost levels define their own limits.</summary>
public sealed class ComponentBoostAmountConstraintModel : IGameItemAmountConstraintProvider
{
    public GameItemType GameItemType => GameItemType.ComponentBoost;
    public double GetMinAmount(int subType) => 0;
    public double GetMaxAmount(int subType) => double.MaxValue;

    public sealed class Factory : IFactory<IGameItemAmountConstraintProvider>
    {
        public IGameItemAmountConstraintProvider Create() => new ComponentBoostAmountConstraintModel();
    }
}
