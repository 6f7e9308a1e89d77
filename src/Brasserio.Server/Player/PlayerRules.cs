namespace Brasserio.Server.Player;

/// <summary>The limits the server holds players to, whatever their client does.</summary>
public sealed record PlayerRules
{
    /// <summary>As the game's friends constraints table: a server with other rules is configured so.</summary>
    public const int DefaultMaxFriends = 5;

    public int MaxFriends { get; init; } = DefaultMaxFriends;

    /// <summary>The most stars a tier's statistic may hold: every restaurant of the game at its last star.</summary>
    public const int DefaultMaxTierStars = 50;

    public int MaxTierStars { get; init; } = DefaultMaxTierStars;

    /// <summary>
    /// How many customer points a player's total may grow by in an hour, well above what the busiest restaurant earns
    /// with every boost (a guest brings one point), so no honest total is cut.
    /// </summary>
    public int MaxCustomerPointsPerHour { get; init; } = 36_000;

    /// <summary>The most players one avatar request may name.</summary>
    public int MaxAvatarIds { get; init; } = 100;
}
