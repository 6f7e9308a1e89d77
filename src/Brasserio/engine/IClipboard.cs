namespace Brasserio.Engine;

/// <summary>The machine's clipboard: the window's, or one in memory where there is none.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
