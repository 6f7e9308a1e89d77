namespace Brasserio.Features.Customization.Skins;

/// <summary>Whether a skin slot shows under one outfit; position = the Torso slot's attachment id.</summary>
public sealed record TorsoVisibilitySetting(bool IsVisible);
