using Brasserio.Features.Rooms;

namespace Brasserio.Features.Components.Data;

/// <summary>The one set of effect values that gem-paid components share from the second tier on.</summary>
public interface IPremiumComponentData
{
    bool OverrideGemUpgrades(AreaType area);
    double GetGemUpgradeAtLevel(int level);
}
