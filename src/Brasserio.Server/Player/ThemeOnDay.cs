namespace Brasserio.Server.Player;

/// <summary>A day of the year (25 December) whose rounds take another theme.</summary>
public sealed record ThemeOnDay(int Month, int Day, int Theme);
