namespace Brasserio.Desktop;

/// <summary>The faces found on this machine, in chain order, and the characters each is to draw.</summary>
public sealed record FontPlan(IReadOnlyList<FontFile> Faces, IReadOnlyList<int[]> Assigned);
