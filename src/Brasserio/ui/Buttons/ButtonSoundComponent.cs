using Brasserio.Services.Audio;
using R3;

namespace Brasserio.Features.Buttons;

/// <summary>Plays a sound for each tap the button takes while it can be used.</summary>
public sealed class ButtonSoundComponent : IDisposable
{
    private readonly IDisposable _subscription;

    public ButtonSoundComponent(ReactiveButton button, SoundEffectId soundId, ISoundEffectService sounds)
    {
        _subscription = button.OnButtonClicked().Subscribe(_ =>
        {
            if (button.IsInteractable) sounds.Play(soundId);
        });
        button.Destroyed += _ => _subscription.Dispose();
    }

    public void Dispose() => _subscription.Dispose();
}
