namespace Brasserio.Engine.Skeletons;

/// <summary>What a clip puts in a person's hands or on their head.</summary>
public enum SkeletonProp
{
    None = 0,
    Tray = 1,
    Mop = 2,
    Glass = 3,
    Clipboard = 4,
    Headphones = 5,
    Pan = 6,
    Microphone = 7,
    Cup = 8,
    Shades = 9,
}
