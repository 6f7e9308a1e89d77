namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>A savegame file could not be written: which one, and why.</summary>
public sealed record SavegameWriteFailure(string FileName, string Cause) : SavegameNotice;
