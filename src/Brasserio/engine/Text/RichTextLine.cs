namespace Brasserio.Engine.Text;

/// <summary>A laid-out line: its top, height, baseline (both relative to the text's origin) and width.</summary>
public readonly record struct RichTextLine(float Top, float Height, float Baseline, float Width);
