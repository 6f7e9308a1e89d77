using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;

namespace Brasserio.Features.DataPrivacy;

/// <summary>An on/off switch: a track that takes the confirm colour when on, with its knob at that end.</summary>
public sealed class DataPrivacyToggle : ReactiveButton
{
    public static readonly System.Numerics.Vector2 TrackSize = new(88, 44);
    private const float KnobInset = 5f;

    private readonly UiImage _knob;
    private bool _isOn;

    public DataPrivacyToggle(string name) : base(name, UiSprite.Rounded(Theme.SliderTrack, TrackSize.Y / 2f))
    {
        Size = TrackSize;
        _knob = Add(new UiImage("Knob", UiSprite.Circle(Theme.SliderHandle)) { Anchor = Anchors.MiddleLeft, Size = new(TrackSize.Y - 2 * KnobInset) });
        _knob.OutlineColour = Theme.PanelOutline;
        _knob.OutlineThickness = 2f;
        Show();
    }

    /// <summary>Only the look: a click does not flip it, the controller decides.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            Show();
        }
    }

    private void Show()
    {
        Sprite = UiSprite.Rounded(_isOn ? Theme.ButtonConfirm : Theme.SliderTrack, TrackSize.Y / 2f);
        _knob.Anchor = _isOn ? Anchors.MiddleRight : Anchors.MiddleLeft;
        _knob.Position = new(_isOn ? -KnobInset : KnobInset, 0f);
    }
}
