using Brasserio.Services.Vibration;
using R3;

namespace Brasserio.Features.Buttons;

/// <summary>Vibrates on each tap the button takes, when the button is set to.</summary>
public sealed class ButtonVibrationComponent : IDisposable
{
    private readonly IDisposable _subscription;

    public ButtonVibrationComponent(ReactiveButton button, bool vibrate, VibrationType type, IVibrationService vibrationService)
    {
        _subscription = button.OnButtonClicked().Subscribe(_ =>
        {
            if (vibrate) vibrationService.Vibrate(type);
        });
        button.Destroyed += _ => _subscription.Dispose();
    }

    public void Dispose() => _subscription.Dispose();
}
