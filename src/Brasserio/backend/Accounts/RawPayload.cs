namespace Brasserio.Services.Halvard;

/// <summary>The result type of calls whose body is no JSON (a savegame): it is read as bytes only, never parsed.</summary>
public sealed record RawPayload;
