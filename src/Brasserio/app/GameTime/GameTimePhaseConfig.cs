namespace Brasserio.Features.GameTime.Config;

/// <summary>The restaurant's day-night lighting, one item per phase.</summary>
public sealed class GameTimePhaseConfig
{
    public List<GameTimePhaseItem> Items { get; set; } = new();

    /// <summary>The light every shipped restaurant has: full by day, warm at dawn and in the evening, dim and blue at night.</summary>
    public static GameTimePhaseConfig Default() => new()
    {
        Items =
        [
            Item(GameTimePhase.Dawn, 0.78f, 1f, 0.62f, 0.38f),
            Item(GameTimePhase.Morning, 0.95f, 1f, 0.93f, 0.8f),
            Item(GameTimePhase.Midday, 1f, 1f, 1f, 1f),
            Item(GameTimePhase.Afternoon, 0.95f, 1f, 0.9f, 0.75f),
            Item(GameTimePhase.Evening, 0.72f, 0.95f, 0.45f, 0.3f),
            Item(GameTimePhase.Night, 0.38f, 0.08f, 0.1f, 0.3f),
        ],
    };

    private static GameTimePhaseItem Item(GameTimePhase phase, float intensity, float r, float g, float b) =>
        new() { Phase = phase, LightIntensity = intensity, LightColor = new System.Numerics.Vector4(r, g, b, 1f) };
}
