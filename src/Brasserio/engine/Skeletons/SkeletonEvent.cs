namespace Brasserio.Engine.Skeletons;

/// <summary>A named moment of a clip, in seconds from its start; a moment without a name marks nothing a listener acts on.</summary>
public readonly record struct SkeletonEvent(string? Name, float Time);
