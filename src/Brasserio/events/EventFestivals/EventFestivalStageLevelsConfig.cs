using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.EventFestivals.Config;

/// <summary>How the level markers of the track look, by ranges of levels; the first range holding a level wins.</summary>
public sealed class EventFestivalStageLevelsConfig(IReadOnlyList<EventFestivalStageLevelsConfig.StageLevelSetting> levelSettings)
{
    public static EventFestivalStageLevelsConfig Default { get; } = new(
    [
        new(UiSprite.Circle(Palette.CommonDark), Palette.TextOnDark, Palette.CommonLight, 1, 6),
        new(UiSprite.Circle(Palette.RareDark), Palette.TextOnDark, Palette.RareLight, 7, 12),
        new(UiSprite.Circle(Palette.EpicDark), Palette.TextOnDark, Palette.EpicLight, 13, 18),
        new(UiSprite.Circle(Palette.LegendaryDark), Palette.TextOnDark, Palette.LegendaryLight, 19, int.MaxValue),
    ]);

    public IReadOnlyList<StageLevelSetting> LevelSettings { get; } = levelSettings;

    /// <exception cref="InvalidOperationException">No range holds the level.</exception>
    public StageLevelSetting GetStageLevelSetting(int level)
    {
        foreach (var setting in LevelSettings)
            if (setting.MinLevel <= level && level <= setting.MaxLevel) return setting;
        throw new InvalidOperationException($"No stage level setting holds level {level}.");
    }

    /// <param name="TextMaterial">The colour of the marker's number.</param>
    /// <param name="ColorGradientPreset">The glow of the marker's ring.</param>
    public sealed record StageLevelSetting(UiSprite LevelSprite, Rgba TextMaterial, Rgba ColorGradientPreset, int MinLevel, int MaxLevel);
}
