namespace Brasserio.Features.CheatSavegames.Config;

/// <summary>The prepared savegames testers can load, in the order the panel lists them.</summary>
public sealed class CheatSavegamesConfig
{
    public List<CheatSavegameTextAsset> CheatSavegames { get; init; } = [];
}
