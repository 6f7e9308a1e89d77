namespace Brasserio.Services.Vibration;

/// <summary>How one platform vibrates each pattern.</summary>
public interface IVibrationStrategy
{
    bool CanVibrate { get; }
    void Vibrate();
    void VibratePop();
    void VibratePeek();
    void VibrateNope();
}
