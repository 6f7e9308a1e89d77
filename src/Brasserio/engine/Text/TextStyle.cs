namespace Brasserio.Engine.Text;

/// <summary>How a marked-up text starts before its tags change anything.</summary>
public readonly record struct TextStyle(float Size, Rgba Colour, TextAlign Align = TextAlign.Left, float LineSpacing = 1.1f);
