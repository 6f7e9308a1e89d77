using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Services.ClientVersion;

/// <summary>The version line in a corner of the screen, small and muted.</summary>
public sealed class VersionView
{
    private readonly UiText _text;

    /// <param name="parent">The node the label is placed in, bottom right.</param>
    public VersionView(UiNode parent)
    {
        _text = parent.Add(new UiText("VersionLabel")
        {
            FontSize = Theme.FontSmall,
            Colour = Theme.TextMuted,
            Alignment = TextAnchor.LowerRight,
        });
        _text.Anchor = Anchors.BottomRight;
        _text.Size = new(parent.LayoutRect.Width, Theme.FontSmall + Theme.Spacing);
        _text.Position = new(-Theme.Spacing, -Theme.SpacingSmall);
    }

    /// <summary>The label's node; the label goes when it is destroyed.</summary>
    public UiNode Object => _text;

    public string VersionText { get => _text.Text; set => _text.Text = value; }
}
