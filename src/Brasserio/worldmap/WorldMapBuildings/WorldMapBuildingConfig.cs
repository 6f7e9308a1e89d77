using Brasserio.Engine;

namespace Brasserio.Features.WorldMapBuildings;

/// <summary>The map buildings' colours: a locked building is greyed, an open one shows its own colours.</summary>
public sealed class WorldMapBuildingConfig(Rgba lockedBuildingColor, Rgba unlockedBuildingColor)
{
    public static WorldMapBuildingConfig Default { get; } = new(new Rgba(150, 150, 150), Palette.White);

    public Rgba GetBuildingColor(bool isUnlocked) => isUnlocked ? unlockedBuildingColor : lockedBuildingColor;
}
