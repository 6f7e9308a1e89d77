namespace Brasserio.Engine;

/// <summary>The one palette every view draws from, so the game reads as one piece.</summary>
public static class Palette
{
    public static readonly Rgba Background = Rgba.FromHex(0x2B2A33);
    public static readonly Rgba Floor = Rgba.FromHex(0xE9DCC6);
    public static readonly Rgba Wall = Rgba.FromHex(0x6B4F3F);
    public static readonly Rgba Panel = Rgba.FromHex(0xFFF8EC);
    public static readonly Rgba PanelBorder = Rgba.FromHex(0xC9B79C);
    public static readonly Rgba Ink = Rgba.FromHex(0x2E2A26);
    public static readonly Rgba InkMuted = Rgba.FromHex(0x857A6E);
    public static readonly Rgba TextOnDark = Rgba.FromHex(0xFBF4E8);
    public static readonly Rgba Accent = Rgba.FromHex(0xE2683C);
    public static readonly Rgba AccentDark = Rgba.FromHex(0xB24A25);
    public static readonly Rgba Cash = Rgba.FromHex(0x4CAF6A);
    public static readonly Rgba Gems = Rgba.FromHex(0x8E5BD9);
    public static readonly Rgba Warning = Rgba.FromHex(0xE8B83A);
    public static readonly Rgba Danger = Rgba.FromHex(0xD6453D);
    public static readonly Rgba Shadow = Rgba.FromHex(0x000000, 70);
}
