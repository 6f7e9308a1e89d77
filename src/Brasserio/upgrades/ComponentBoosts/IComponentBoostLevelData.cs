namespace Brasserio.Features.ComponentBoosts.Data;

/// <summary>The levels of one component boost: its factor and the delivery that reaches each level.</summary>
public interface IComponentBoostLevelData
{
    int MaxLevel { get; }

    /// <summary>The level after this one, or this one when there is none.</summary>
    int GetNextLevel(int level);

    double GetFactorAt(int level);
    double GetCustomerPointCostAt(int level);
    double GetGemCostAt(int level);
    double GetUpgradeSecondsAt(int level);
}
