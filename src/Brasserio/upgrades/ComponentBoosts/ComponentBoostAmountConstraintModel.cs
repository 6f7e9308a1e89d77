/*
 * Bounds a component boost item's amount by reading its sub type as a boost id and taking the
 * upper end from that boost's level rows. The nested factory passes its own data source to the
 * models it creates.
 */
using Brasserio.Features.ComponentBoosts.Data;
using Brasserio.Features.GameItems;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.ComponentBoosts;

/// <summary>A component boost's amount is its level: from 0 up to the boost's highest level.</summary>
public sealed class ComponentBoostAmountConstraintModel(IComponentBoostData data) : IGameItemAmountConstraintProvider
{
    public GameItemType GameItemType => GameItemType.ComponentBoost;
    public double GetMinAmount(int subType) => 0;
    /// <summary>
    /// With ComponentBoostImporter as the data, a sub type without level rows throws
    /// KeyNotFoundException.
    /// </summary>
    public double GetMaxAmount(int subType) => data.GetLevelData((ComponentBoostId)subType).MaxLevel;

    public sealed class Factory(IComponentBoostData data) : IFactory<IGameItemAmountConstraintProvider>
    {
        public IGameItemAmountConstraintProvider Create() => new ComponentBoostAmountConstraintModel(data);
    }
}
