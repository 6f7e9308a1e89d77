using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;

namespace Brasserio.Features.Panels;

/// <summary>The shape shared by the screens that fill the window: a panel that fades in and out with a large title on top.</summary>
public static class FullscreenPanelLayout
{
    // Full screen less the panel framework's margin, so it never has to shrink in the reference window.
    public static readonly Vector2 Size = new(1256, 696);
    public const float TitleHeight = 56f;

    /// <param name="size">Smaller than the window for a screen that must stay readable when shrunk into a small one.</param>
    public static AnimatedPanelView Frame(PanelCanvas canvas, string name, Vector2? size = null, bool withCloseBackground = true) =>
        new(canvas, name, size ?? Size,
            new FadePanelAnimationConfig(0f, 1f, Ease.OutQuad, 0.25f),
            new FadePanelAnimationConfig(1f, 0f, Ease.InQuad, 0.2f), withCloseBackground: withCloseBackground);

    public static UiText AddTitle(UiNode content, Vector2? size = null) =>
        content.Add(new UiText("Title")
        {
            FontSize = Theme.FontHeader, Colour = Theme.Text, Anchor = Anchors.TopCentre,
            Size = new((size ?? Size).X - 2 * Theme.PanelPadding - 2 * Theme.CloseButtonSize, TitleHeight),
        });
}
