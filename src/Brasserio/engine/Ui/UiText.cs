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

    public string Text { get; set; }
    public float FontSize { get; set; } = Theme.FontBody;
    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;
    public ILabelRenderer Renderer { get; set; } = PlainTextRenderer.Instance;

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var layout = LayoutRect;
        // A scaled label (a punch on a counter) grows its letters with it.
        var scale = layout.Height > 0 ? screenRect.Height / layout.Height : 1f;
        // A small window scales the interface down; no label gets smaller than can be read (a label shrunk to nothing stays so).
        var size = FontSize * scale;
        if (size > 0 && size < Theme.MinTextPixels) size = Theme.MinTextPixels;
        Renderer.Draw(draw, Text, screenRect, size, Colour.WithAlpha(alpha), Alignment);
    }
}
