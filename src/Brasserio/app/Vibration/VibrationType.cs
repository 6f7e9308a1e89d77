namespace Brasserio.Services.Vibration;

/// <summary>The vibration patterns a control can ask for.</summary>
public enum VibrationType
{
    Default = 0,
    Pop = 1,
    Peek = 2,
    Nope = 3,
}
