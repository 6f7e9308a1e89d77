using Brasserio.Engine;
using Raylib_cs;

namespace Brasserio.Desktop;

/// <summary>The window's clipboard, the desktop's own.</summary>
public sealed class RaylibClipboard : IClipboard
{
    public string Text
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }
}
