namespace Brasserio.Server.Player;

/// <summary>One statistic of a player: its value and how many times it was written.</summary>
public sealed record PlayerStatistic(string Name, long Value, long Version);
