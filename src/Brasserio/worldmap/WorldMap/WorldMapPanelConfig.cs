using Brasserio.Engine;

namespace Brasserio.Features.WorldMap;

/// <summary>The world map panels' authored colours: the offline time, and the same at its cap.</summary>
public sealed class WorldMapPanelConfig(Rgba idleTimeTextColor, Rgba maxedIdleTimeTextColor)
{
    public static WorldMapPanelConfig Default { get; } = new(Palette.Ink, Palette.Danger);

    public Rgba GetIdleTimeTextColor(bool isMaxed) => isMaxed ? maxedIdleTimeTextColor : idleTimeTextColor;
}
