namespace Brasserio.Features.CheatSavegames.Config;

/// <summary>A prepared savegame: the name its entry shows and the text, in either stored form.</summary>
public sealed record CheatSavegameTextAsset(string Name, string Text);
