namespace Brasserio.Server.Player;

/// <summary>An event as a client learns of it, in the client's own shape: one round of a schedule row, with that round's id and dates.</summary>
public sealed record LiveEvent(int Id, int Theme, int RewardVariant, string MinVersion, DateTime AnnounceAtUtc, DateTime StartAtUtc, DateTime EndAtUtc);
