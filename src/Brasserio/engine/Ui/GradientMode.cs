namespace Brasserio.Engine.Ui;

/// <summary>One gradient over the whole graphic, or one per quad of it.</summary>
public enum GradientMode
{
    Global = 0,
    Local = 1,
}
