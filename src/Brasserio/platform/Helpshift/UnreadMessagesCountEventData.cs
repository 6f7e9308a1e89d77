namespace Brasserio.Services.Helpshift;

/// <summary>A count of support replies not yet read, as the desk reported it.</summary>
public readonly record struct UnreadMessagesCountEventData(long Count, bool FromServer);
