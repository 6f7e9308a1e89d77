namespace Brasserio.Features.Cheats;

/// <summary>One line of the debug options panel's system-information page.</summary>
public sealed record SystemInformationEntry(string Category, string Name, string Value, bool IsPrivate = false);
