using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using R3;

namespace Brasserio.Features.Settings;

/// <summary>A switch of the settings: each tap while interactable flips it; its stream gives the current value first.</summary>
public sealed class SettingsToggle : ReactiveButton
{
    private readonly ReactiveProperty<bool> _isOn = new(true);

    public SettingsToggle(string name, UiSprite sprite) : base(name, sprite)
    {
        OnButtonClicked().Subscribe(this, static (_, toggle) => toggle.IsOn = !toggle.IsOn);
        Destroyed += _ => _isOn.Dispose();
    }

    public bool IsOn
    {
        get => _isOn.Value;
        set => _isOn.Value = value;
    }

    /// <summary>The value now, then every change.</summary>
    public Observable<bool> OnValueChanged => _isOn;
}
