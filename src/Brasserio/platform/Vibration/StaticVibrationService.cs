namespace Brasserio.Services.Vibration;

/// <summary>The injected face of <see cref="VibrationService"/>, for the buttons that are handed one.</summary>
public sealed class StaticVibrationService : IVibrationService
{
    public void Vibrate(VibrationType type) => VibrationService.Vibrate(type);
}
