using System.Numerics;
using Brasserio.Engine.Input;

namespace Brasserio.Engine.Ui;

/// <summary>
/// One line of typed text in a rounded box: the end of the text shows when it is longer than the box, a caret while the
/// box has the keyboard, and the placeholder while it is empty.
/// </summary>
public sealed class UiTextBox : UiNode, IPointerHandler, ITextInputHandler
{
    private readonly InputRouter _router;
    private string _text = "";
    private string _shown = "";
    private float _shownFor = -1f;

    /// <summary>A press on the box takes the router's keyboard; a press elsewhere, or the box going out of sight, gives it back.</summary>
    public UiTextBox(InputRouter router, string name = "TextBox") : base(name)
    {
        _router = router;
        RaycastTarget = true;
        router.Pressed += OnPressedAnywhere;
        ActiveInHierarchyChanged += active =>
        {
            if (!active) Release();
        };
        Destroyed += _ =>
        {
            Release();
            router.Pressed -= OnPressedAnywhere;
        };
    }

    public string Text
    {
        get => _text;
        set
        {
            _text = value.Length > MaxLength ? value[..MaxLength] : value;
            _shownFor = -1f;
            Changed?.Invoke(_text);
        }
    }

    public string Placeholder { get; set; } = "";
    public int MaxLength { get; set; } = int.MaxValue;
    public float FontSize { get; set; } = Theme.FontBody;
    public bool IsFocused => ReferenceEquals(_router.TextFocus, this);

    public event Action<string>? Changed;
    public event Action<string>? Submitted;

    protected internal override bool Draws => true;

    // Only what a line of text can show: control characters from the keyboard are dropped.
    public void OnTyped(char character)
    {
        if (char.IsControl(character) || _text.Length >= MaxLength) return;
        Text = _text + character;
    }

    public void OnErase()
    {
        if (_text.Length > 0) Text = _text[..^1];
    }

    public void Release()
    {
        if (IsFocused) _router.TextFocus = null;
    }

    private void OnPressedAnywhere(Vector2 position)
    {
        if (IsFocused && !ScreenRect.Contains(position)) Release();
    }

    public void OnSubmit() => Submitted?.Invoke(_text);

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var scale = LayoutRect.Height > 0 ? screenRect.Height / LayoutRect.Height : 1f;
        var size = MathF.Max(FontSize * scale, Theme.MinTextPixels);
        var outline = Theme.OutlineThickness * scale;
        var corner = Theme.CornerSmall * scale;
        draw.FillRect(screenRect, (IsFocused ? Palette.Accent : Palette.PanelBorder).WithAlpha(alpha), corner);
        draw.FillRect(new RectF(screenRect.X + outline, screenRect.Y + outline, screenRect.Width - 2 * outline, screenRect.Height - 2 * outline),
            Palette.White.WithAlpha(alpha), corner);
        var padding = Theme.Spacing * scale;
        var room = screenRect.Width - 2 * padding - size;
        if (_shownFor != room) Fit(draw, size, room);
        var y = screenRect.Y + (screenRect.Height - size) / 2f;
        if (_text.Length == 0 && !IsFocused)
        {
            draw.DrawText(Placeholder, new Vector2(screenRect.X + padding, y), size, Palette.InkMuted.WithAlpha(alpha));
            return;
        }
        draw.DrawText(_shown, new Vector2(screenRect.X + padding, y), size, Palette.Ink.WithAlpha(alpha));
        if (!IsFocused) return;
        var caretX = screenRect.X + padding + (_shown.Length > 0 ? draw.MeasureText(_shown, size).X + 2f * scale : 0f);
        draw.FillRect(new RectF(caretX, y, 2f * scale, size), Palette.Accent.WithAlpha(alpha));
    }

    // Worked out again only when the text or the room changes: the frame allocates nothing while it stays.
    private void Fit(IDrawContext draw, float size, float room)
    {
        _shownFor = room;
        // The shortest end of the text that fits: longer ends are wider, so the cut is searched by halves.
        int low = 0, high = _text.Length;
        while (low < high)
        {
            var mid = (low + high) / 2;
            if (draw.MeasureText(_text[mid..], size).X > room) low = mid + 1;
            else high = mid;
        }
        _shown = low == 0 ? _text : _text[low..];
    }

    void IPointerHandler.OnPointerDown(PointerEvent e) => _router.TextFocus = this;
}
