/*
 * Draws a conversation from the foot upwards, laying it out only when needed. Assigning Messages
 * marks the layout stale and returns to the newest message; the next OnDraw notices, has Layout
 * wrap and measure each text into a Bubble, then paints the bubbles in view. OnScroll only moves
 * an offset, limited by the maximum the last such draw worked out. Bubble sizes are in screen
 * pixels but the scroll offset is in unscaled layout units, so the two meet only through scale.
 */
using System.Globalization;
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Input;
using Brasserio.Engine.Ui;
using Brasserio.Services.Helpshift.Desk;

namespace Brasserio.Features.Helpshift.Panels;

/// <summary>
/// The conversation as speech bubbles, newest at the foot: the player's on the right in the accent colour, the support
/// team's on the left, each under its author and time. The wheel scrolls back through older ones.
/// </summary>
public sealed class SupportMessageList : UiNode, IScrollHandler
{
    private const float BubbleShare = 0.74f;

    private readonly List<Bubble> _bubbles = [];
    private IReadOnlyList<SupportDeskMessage> _messages = [];
    /// <summary>
    /// The screen width the bubbles were measured for; -1 matches no real width and so forces a new
    /// layout.
    /// </summary>
    private float _laidOutFor = -1f;
    private float _contentHeight;
    private float _scroll;
    private float _maxScroll;

    public SupportMessageList(string name = "Messages") : base(name) => RaycastTarget = true;

    /// <summary>
    /// Read whenever the empty list is drawn, whereas the two labels below are copied into the
    /// bubbles at layout and must be set before it.
    /// </summary>
    public string EmptyText { get; set; } = "";
    public string PlayerLabel { get; set; } = "";
    public string SupportLabel { get; set; } = "";

    public IReadOnlyList<SupportDeskMessage> Messages
    {
        get => _messages;
        set
        {
            // Only an assignment marks the layout stale, so pass a list again after changing its
            // contents.
            _messages = value;
            _laidOutFor = -1f;
            _scroll = 0f;
        }
    }

    protected internal override bool Draws => true;

    /// <summary>
    /// A positive delta moves towards older messages. Until a draw has measured some, the maximum
    /// is 0 and the wheel has no effect.
    /// </summary>
    public void OnScroll(PointerEvent e) => _scroll = Math.Clamp(_scroll + e.ScrollDelta * Theme.ScrollWheelStep, 0f, _maxScroll);

    protected internal override void OnDraw(IDrawContext draw, RectF screenRect, float alpha)
    {
        var scale = LayoutRect.Height > 0 ? screenRect.Height / LayoutRect.Height : 1f;
        var body = MathF.Max(Theme.FontBody * scale, Theme.MinTextPixels);
        var small = MathF.Max(Theme.FontSmall * scale, Theme.MinTextPixels);
        var padding = Theme.Spacing * scale;
        if (_messages.Count == 0)
        {
            var width = draw.MeasureText(EmptyText, body).X;
            draw.DrawText(EmptyText, new Vector2(screenRect.X + (screenRect.Width - width) / 2f, screenRect.Y + (screenRect.Height - body) / 2f), body,
                Palette.InkMuted.WithAlpha(alpha));
            return;
        }
        if (_laidOutFor != screenRect.Width) Layout(draw, screenRect.Width, body, small, padding, scale);
        // With 900 pixels of content in a 600 pixel view at scale 2, the offset may reach 150
        // layout units; content that fits gives 0.
        _maxScroll = MathF.Max(0f, (_contentHeight - screenRect.Height) / scale);
        var y = screenRect.Bottom + _scroll * scale;
        for (var i = _bubbles.Count - 1; i >= 0; i--)
        {
            var bubble = _bubbles[i];
            var top = y - bubble.Height;
            // Here y is the bubble's bottom edge: once it is above the view, the older bubbles are
            // higher still.
            if (y < screenRect.Y) break;
            // Moved before the skip below, so a bubble that is not drawn still takes up its room.
            y = top - padding;
            // A bubble cut by the top edge is left out rather than drawn over the panel's title.
            if (top < screenRect.Y || top > screenRect.Bottom) continue;
            var x = bubble.FromSupport ? screenRect.X : screenRect.Right - bubble.Width;
            draw.DrawText(bubble.Label, new Vector2(bubble.FromSupport ? x + padding : screenRect.Right - padding - bubble.LabelWidth, top), small,
                Palette.InkMuted.WithAlpha(alpha));
            // The box is the bubble without its label row, so it starts lower and is shorter by
            // the same amount.
            var box = new RectF(x, top + small + Theme.SpacingSmall * scale, bubble.Width, bubble.Height - small - Theme.SpacingSmall * scale);
            draw.FillRect(box, (bubble.FromSupport ? Palette.PanelBorder : Palette.Accent).WithAlpha(alpha), Theme.Corner * scale);
            var colour = (bubble.FromSupport ? Palette.Ink : Palette.TextOnDark).WithAlpha(alpha);
            for (var line = 0; line < bubble.Lines.Length; line++)
                draw.DrawText(bubble.Lines[line], new Vector2(box.X + padding, box.Y + padding + line * body * 1.2f), body, colour);
        }
    }

    // Laid out again only when the messages or the width change: the frame allocates nothing while they stay.
    private void Layout(IDrawContext draw, float width, float body, float small, float padding, float scale)
    {
        _laidOutFor = width;
        _bubbles.Clear();
        // The share covers the whole bubble, so both paddings come off the text: a width of 400
        // with padding 12 leaves 296 - 24 = 272.
        var room = width * BubbleShare - 2 * padding;
        foreach (var message in _messages)
        {
            var lines = Wrap(draw, message.Text, body, room);
            var textWidth = lines.Select(l => draw.MeasureText(l, body).X).DefaultIfEmpty(0f).Max();
            var label = $"{(message.FromSupport ? SupportLabel : PlayerLabel)} · {message.SentAt.ToLocalTime().ToString("HH:mm", CultureInfo.InvariantCulture)}";
            // Must match what OnDraw paints: label row, gap, two paddings and 1.2 times the text
            // size per line.
            var height = small + Theme.SpacingSmall * scale + 2 * padding + lines.Length * body * 1.2f;
            _bubbles.Add(new Bubble(message.FromSupport, lines, textWidth + 2 * padding, height, label, draw.MeasureText(label, small).X));
        }
        // One padding per bubble, as OnDraw steps. At full scroll the oldest bubble's top
        // therefore lies one padding inside the view and is not left out as cut.
        _contentHeight = _bubbles.Sum(b => b.Height + padding);
    }

    /// <summary>
    /// Fills each line word by word until the next would pass the room. Spaces at a line's start
    /// are dropped, while double spaces inside a line survive.
    /// </summary>
    private static string[] Wrap(IDrawContext draw, string text, float size, float room)
    {
        var lines = new List<string>();
        foreach (var paragraph in text.Replace("\r", "").Split('\n'))
        {
            var line = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = line.Length == 0 ? word : line + " " + word;
                if (draw.MeasureText(candidate, size).X <= room || line.Length == 0 && !TooWide(draw, word, size, room))
                {
                    line = candidate;
                    continue;
                }
                if (line.Length > 0) lines.Add(line);
                line = word;
                // A word wider than a whole line is broken where it reaches the edge.
                while (TooWide(draw, line, size, room) && line.Length > 1)
                {
                    // If four characters fit, a ten-letter word becomes pieces of 4, 4 and 2, and
                    // the next word may join the last. At least one character is cut each time, so
                    // the loop ends even in a tiny room.
                    var cut = line.Length - 1;
                    while (cut > 1 && draw.MeasureText(line[..cut], size).X > room) cut--;
                    lines.Add(line[..cut]);
                    line = line[cut..];
                }
            }
            // Added even when empty, so blank lines in a message keep their height and the result
            // has at least one line.
            lines.Add(line);
        }
        return [.. lines];
    }

    private static bool TooWide(IDrawContext draw, string text, float size, float room) => draw.MeasureText(text, size).X > room;

    private sealed record Bubble(bool FromSupport, string[] Lines, float Width, float Height, string Label, float LabelWidth);
}
