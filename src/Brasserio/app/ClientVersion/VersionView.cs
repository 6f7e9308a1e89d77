using Brasserio.Engine;
using Brasserio.Engine.Ui;

namespace Brasserio.Services.ClientVersion;

/// <summary>The version line in a corner of the screen, small and muted.</summary>
public sealed class VersionView
{
    // Until the line is first drawn and measured: a host that draws nothing keeps it.
    private const float StartWidth = 300f;
    /// <summary>How far the line reaches up from the bottom of its node, margin included.</summary>
    public const float Height = Theme.FontSmall + Theme.Spacing + Theme.SpacingSmall;

    private readonly Plate _backing;
    private readonly UiText _text;

    /// <param name="parent">The node the label is placed in, bottom right, on a dark backing so it reads over any world.</param>
    public VersionView(UiNode parent)
    {
        _text = new UiText("Text")
        {
            FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleRight, ShrinkToFit = true,
            FillParent = new(Theme.SpacingSmall, 0, Theme.SpacingSmall, 0), RaycastTarget = false,
        };
        _backing = parent.Add(new Plate(_text)
        {
            Anchor = Anchors.BottomRight, Size = new(StartWidth, Height - Theme.SpacingSmall), Position = new(-Theme.SpacingSmall, -Theme.SpacingSmall),
            RaycastTarget = false,
            Children = { _text },
        });
    }

    /// <summary>The label's node; the label goes when it is destroyed.</summary>
    public UiNode Object => _backing;

    public string VersionText { get => _text.Text; set => _text.Text = value; }

    /// <summary>
    /// A backing as wide as its line draws. The line keeps a readable size in a small window while the interface
    /// around it shrinks, so a width in interface units would not hold it; no wider than its parent, where the line shrinks.
    /// </summary>
    private sealed class Plate(UiText line) : UiImage("VersionLabel", UiSprite.Rounded(Palette.Shadow, Theme.CornerSmall))
    {
        private (string Text, float Pixels, float Width) _measured = ("", 0f, 0f);

        protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
        {
            var layout = LayoutRect;
            var scale = layout.Height > 0 ? screenRect.Height / layout.Height : 1f;
            if (scale <= 0f) return;
            var width = MathF.Min(LineWidth(draw, scale) / scale + 2 * Theme.SpacingSmall, Room());
            // Laid out at the drawn width from the next frame on, for what keeps clear of the HUD.
            if (MathF.Abs(width - Size.X) > 0.5f) Size = new(width, Size.Y);
            var drawn = width * scale;
            var height = MathF.Max(screenRect.Height, _measured.Pixels + 2 * Theme.SpacingSmall * scale);
            base.OnDraw(draw, new RectF(screenRect.Right - drawn, screenRect.Bottom - height, drawn, height), alpha);
        }

        // Measured again only when the line or its drawn size changes, so a frame measures nothing.
        private float LineWidth(IDrawContext draw, float scale)
        {
            var pixels = MathF.Max(line.FontSize * scale, Theme.MinTextPixels);
            var text = line.Text;
            if (!ReferenceEquals(text, _measured.Text) || pixels != _measured.Pixels)
                _measured = (text, pixels, text.Length == 0 ? 0f : line.Renderer.Measure(draw, text, pixels).X);
            return _measured.Width;
        }

        private float Room() => Parent is { LayoutRect.Width: > 0f } parent ? parent.LayoutRect.Width - 2 * Theme.SpacingSmall : float.PositiveInfinity;
    }
}
