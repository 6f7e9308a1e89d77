using Brasserio.Features.Cards;
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Components.Data;

/// <summary>What the component models ask of a room's components, for the current restaurant and tier.</summary>
public interface IUpgradeableComponentsData : IExperienceGainData
{
    CurrencyType GetCurrencyType(int componentId);
    int GetGroupId(int componentId, int level);
    ComponentBoostId GetComponentBoostId(int componentId);
    int GetStartLevel(int componentId);
    int GetMaxLevel(int componentId);
    int GetVisualLevel(int componentId, int level);
    int GetMaxVisualLevel(int componentId);
    double GetUpgradeCost(int componentId, int level);
    double GetValueAtLevel(int componentId, int level);
    int GetPowerConsumption(int componentId, int level);

    /// <summary>The levels of every component not paid in gems.</summary>
    int GetTotalLevels();

    bool RequiresPower(AreaType areaId);

    /// <summary>The card that scales a component's upgrade cost; a component without one takes the area's default.</summary>
    IReadOnlyDictionary<int, CardEffectType> CardEffectsPerComponent { get; }

    /// <summary>Every component of the area in the current restaurant, whatever its tier.</summary>
    int[] ComponentIds { get; }

    /// <summary>The components that exist at the current tier.</summary>
    int[] SupportedComponentIds { get; }
}
