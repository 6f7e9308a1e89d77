namespace Brasserio.Contracts.Player;

/// <summary>The name as stored.</summary>
public sealed record UpdateUserTitleDisplayNameResult
{
    public string? DisplayName { get; init; }
}
