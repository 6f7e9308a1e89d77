namespace Brasserio.Services.Brindle.VersionDesync;

/// <summary>An upload whose outcome never arrived, or an outcome without its start: the stored cloud version may be stale.</summary>
public sealed record SavegameVersionDesyncEvent(int TotalStarted, int TotalEnded, string LastFailureLog);
