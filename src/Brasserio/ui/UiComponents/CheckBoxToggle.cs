/*
 * Holds an on/off value that clicks and code change through the same setter, so both raise
 * ValueChanged.
 */
using Brasserio.Engine.Ui;

namespace Brasserio.Packages.UiComponents;

/// <summary>A tappable check box: each click while interactable flips it.</summary>
public sealed class CheckBoxToggle : UiButton
{
    private bool _isOn;

    public CheckBoxToggle(string name = "CheckBox") : base(name)
    {
        Clicked += () => IsOn = !IsOn;
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            // Setting the current value again raises no event, so a handler may write it back
            // without looping.
            if (_isOn == value) return;
            _isOn = value;
            ValueChanged?.Invoke(value);
        }
    }

    public event Action<bool>? ValueChanged;
}
