namespace Brasserio.Engine;

/// <summary>The timing of one frame: the step just taken and the totals since the loop started.</summary>
public readonly record struct FrameTime(double DeltaSeconds, double TotalSeconds, long FrameCount);
