namespace Brasserio.Services.Vibration;

/// <summary>Vibrates the device with a pattern when the player has vibration switched on.</summary>
public interface IVibrationService
{
    void Vibrate(VibrationType type);
}
