using Brasserio.Engine;
using System.Numerics;
using Brasserio.Engine.Ui;

namespace Brasserio.Services.ClientVersion;

/// <summary>The version line in a corner of the screen, small and muted.</summary>
public sealed class VersionView
{
    private const float Width = 300f;
    /// <summary>How far the line reaches up from the bottom of its node, margin included.</summary>
    public const float Height = Theme.FontSmall + Theme.Spacing + Theme.SpacingSmall;

    private readonly UiImage _backing;
    private readonly UiText _text;

    /// <param name="parent">The node the label is placed in, bottom right, on a dark backing so it reads over any world.</param>
    public VersionView(UiNode parent)
    {
        _backing = parent.Add(new UiImage("VersionLabel", UiSprite.Rounded(Palette.Shadow, Theme.CornerSmall))
        {
            Anchor = Anchors.BottomRight, Size = new(Width, Height - Theme.SpacingSmall), Position = new(-Theme.SpacingSmall, -Theme.SpacingSmall),
            RaycastTarget = false,
            Children =
            {
                (_text = new UiText("Text")
                {
                    FontSize = Theme.FontSmall, Colour = Palette.TextOnDark, Alignment = TextAnchor.MiddleRight,
                    FillParent = new(Theme.SpacingSmall, 0, Theme.SpacingSmall, 0), RaycastTarget = false,
                }),
            },
        });
    }

    /// <summary>The label's node; the label goes when it is destroyed.</summary>
    public UiNode Object => _backing;

    public string VersionText { get => _text.Text; set => _text.Text = value; }
}
