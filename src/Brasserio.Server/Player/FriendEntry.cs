namespace Brasserio.Server.Player;

/// <summary>A friend as the list shows them: their name and, when asked for, their statistics.</summary>
public sealed record FriendEntry(string PlayFabId, string? DisplayName, long LinkedAtMs);
