namespace Brasserio.Features.Cheats;

/// <summary>One heading of the debug options panel and the options listed under it.</summary>
public sealed record CheatCategory(string Name, IReadOnlyList<BoundCheatOption> Options);
