namespace Brasserio.Contracts.Player;

/// <summary>Our server keeps no versions of a player's data, so it tells none.</summary>
public sealed record UpdateUserDataResult
{
    public uint? DataVersion { get; init; }
}
