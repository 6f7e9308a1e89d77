namespace Brasserio.Features.Components.Views;

/// <summary>One visual level of a component sprite.</summary>
public sealed record LevelSettings(IconSetting IconSetting);
