using System.Numerics;

namespace Brasserio.Engine.Ui;

/// <summary>A text label. It draws through an <see cref="ILabelRenderer"/>, plain text unless another is set.</summary>
public class UiText : UiGraphic
{
    public UiText(string name = "", string text = "") : base(name)
    {
        Text = text;
        Colour = Theme.Text;
        RaycastTarget = false;
    }

    private string _text = "";
    private char[]? _chars;
    private int _charCount;
    private bool _charsAreNewer;

    public string Text
    {
        get
        {
            if (_charsAreNewer)
            {
                _text = new string(_chars!, 0, _charCount);
                _charsAreNewer = false;
            }
            return _text;
        }
        set
        {
            _text = value;
            _charsAreNewer = false;
        }
    }

    /// <summary>
    /// Sets the text from characters, making the string only when something reads <see cref="Text"/>: a number that
    /// rolls every frame allocates nothing while nothing draws it, and nothing when it reads as before.
    /// </summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        var current = _charsAreNewer ? _chars.AsSpan(0, _charCount) : _text.AsSpan();
        if (text.SequenceEqual(current)) return;
        if (_chars is null || _chars.Length < text.Length) _chars = new char[Math.Max(32, text.Length)];
        text.CopyTo(_chars);
        _charCount = text.Length;
        _charsAreNewer = true;
    }
    public float FontSize { get; set; } = Theme.FontBody;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public ILabelRenderer Renderer { get; set; } = PlainTextRenderer.Instance;

    /// <summary>
    /// Whether a text wider than the label is drawn smaller so that it fits (a counter's amount): measured again only when
    /// the text's length, the size or the label's width changes, so a counting number costs no measuring every frame.
    /// </summary>
    public bool ShrinkToFit { get; set; }

    private (int Length, float Size, float Width, float Height, float Fit) _fit = (-1, 0f, 0f, 0f, 1f);
    // What the last draw drew with, so the words' place can be asked for between draws without measuring every frame.
    private (IDrawContext? Draw, string Text, RectF Rect, float Size) _drawn;
    private (IDrawContext? Draw, string Text, Vector2 RectSize, float Size, TextAnchor Alignment, ILabelRenderer? Renderer, RectF Words) _words;

    /// <summary>
    /// Where the last draw put the words, moved with the label since: less than the label's rectangle where the text is
    /// short. None before the label is drawn or after its text changed since.
    /// </summary>
    public RectF? DrawnWords
    {
        get
        {
            var (draw, text, rect, size) = _drawn;
            if (draw is null || !ReferenceEquals(text, Text)) return null;
            if (!ReferenceEquals(_words.Draw, draw) || !ReferenceEquals(_words.Text, text) || _words.RectSize != new Vector2(rect.Width, rect.Height) || _words.Size != size
                || _words.Alignment != Alignment || !ReferenceEquals(_words.Renderer, Renderer))
            {
                var words = Renderer.Words(draw, text, rect, size, Alignment);
                _words = (draw, text, new Vector2(rect.Width, rect.Height), size, Alignment, Renderer, words with { X = words.X - rect.X, Y = words.Y - rect.Y });
            }
            var now = ScreenRect;
            var scale = rect.Width > 0f ? now.Width / rect.Width : 1f;
            var at = _words.Words;
            return new RectF(now.X + at.X * scale, now.Y + at.Y * scale, at.Width * scale, at.Height * scale);
        }
    }

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var layout = LayoutRect;
        // A scaled label (a punch on a counter) grows its letters with it.
        var scale = layout.Height > 0 ? screenRect.Height / layout.Height : 1f;
        // A small window scales the interface down; no label gets smaller than can be read (a label shrunk to nothing stays so).
        var size = FontSize * scale;
        if (ShrinkToFit && size > 0) size *= FitFactor(draw, size, screenRect);
        if (size > 0 && size < Theme.MinTextPixels) size = Theme.MinTextPixels;
        var text = Text;
        _drawn = (draw, text, screenRect, size);
        Renderer.Draw(draw, text, screenRect, size, Colour.WithAlpha(alpha), Alignment);
    }

    private float FitFactor(IDrawContext draw, float size, RectF rect)
    {
        if (_fit.Length != Text.Length || _fit.Size != size || _fit.Width != rect.Width || _fit.Height != rect.Height)
            _fit = (Text.Length, size, rect.Width, rect.Height, Fit(draw, size, rect.Width, rect.Height));
        return _fit.Fit;
    }

    // One line shrinks to its width. A label that wraps fits its lines into its box first: a two-word name takes two
    // lines at its size rather than one line at a smaller one. Each try shrinks by what the last overflowed.
    private float Fit(IDrawContext draw, float size, float width, float height)
    {
        if (Text.Length == 0 || width <= 0f) return 1f;
        if (!Renderer.WrapsToWidth)
        {
            var measured = Renderer.Measure(draw, Text, size).X;
            return measured > width ? width / measured : 1f;
        }
        var fit = 1f;
        for (var tries = 0; tries < 8; tries++)
        {
            var measured = Renderer.MeasureIn(draw, Text, size * fit, width);
            var across = measured.X > width ? width / measured.X : 1f;
            var down = height > 0f && measured.Y > height ? height / measured.Y : 1f;
            var shrink = MathF.Min(across, down);
            if (shrink >= 1f) return fit;
            // Shrinking one line by its overflow is exact; wrapped lines may rewrap, so they step a little further.
            fit *= MathF.Min(shrink, 0.98f);
            if (size * fit < Theme.MinTextPixels) return fit;
        }
        return fit;
    }
}
