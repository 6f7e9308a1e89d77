namespace Brasserio.Features.GameTime.Config;

/// <summary>The restaurant's day-night lighting, one item per phase.</summary>
public sealed class GameTimePhaseConfig
{
    public List<GameTimePhaseItem> Items { get; set; } = new();
}
