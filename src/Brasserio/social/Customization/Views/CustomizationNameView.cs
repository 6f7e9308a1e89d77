using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using R3;

namespace Brasserio.Features.Customization.Views;

/// <summary>The display name's field: editing ends when it is submitted or left.</summary>
public sealed class CustomizationNameView : UiNode, ICustomizationNameView, IUiUpdating
{
    private readonly UiTextBox _box;
    private readonly Subject<string> _onEndEdit = new();
    private readonly Subject<string> _onValueChanged = new();
    private bool _wasFocused;

    public CustomizationNameView(InputRouter router) : base(nameof(CustomizationNameView))
    {
        RaycastTarget = false;
        _box = Add(new UiTextBox(router, "NameField"));
        _box.Stretch();
        _box.Changed += text => _onValueChanged.OnNext(text);
        _box.Submitted += text =>
        {
            _box.Release();
            _wasFocused = false;
            _onEndEdit.OnNext(text);
        };
        // A field hidden while it is edited (the hub closing) ends its editing, so the typed name is not lost.
        ActiveInHierarchyChanged += active =>
        {
            if (active || !_wasFocused) return;
            _wasFocused = false;
            _onEndEdit.OnNext(_box.Text);
        };
        Destroyed += _ =>
        {
            _onEndEdit.Dispose();
            _onValueChanged.Dispose();
        };
    }

    public Observable<string> OnEndEdit => _onEndEdit;
    public Observable<string> OnValueChanged => _onValueChanged;
    public UiTextBox Field => _box;

    public string Text { get => _box.Text; set => _box.Text = value; }
    public string PlaceholderText { set => _box.Placeholder = value; }
    public int MaxLength { set => _box.MaxLength = value; }

    // The box keeps its caret at the end of its text.
    public int CaretPosition { set { } }

    public void OnUpdate(float deltaSeconds)
    {
        var focused = _box.IsFocused;
        if (_wasFocused && !focused) _onEndEdit.OnNext(_box.Text);
        _wasFocused = focused;
    }
}
