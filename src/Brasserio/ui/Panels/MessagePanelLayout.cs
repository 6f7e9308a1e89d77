using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using R3;

namespace Brasserio.Features.Panels;

/// <summary>
/// The shape shared by the small prompts and notices: a panel that pops in and out, a title on top, a wrapped
/// body under it and room for the footer buttons.
/// </summary>
public static class MessagePanelLayout
{
    public const float TitleHeight = 48f;

    public static AnimatedPanelView Frame(PanelCanvas canvas, string name, Vector2 size, bool withCloseButton = false) =>
        new(canvas, name, size,
            new ScaleFadePanelAnimationConfig(0f, 1f, Ease.OutQuad, 0.85f, 1f, Ease.OutBack, 0.25f),
            new ScaleFadePanelAnimationConfig(1f, 0f, Ease.InQuad, 1f, 0.9f, Ease.InQuad, 0.15f),
            withCloseButton);

    /// <summary>
    /// The panel's title across the top, clear of the close control when the frame has one: a longer language's words
    /// shrink into the room rather than run under the close button or past the panel's edges.
    /// </summary>
    public static UiText AddTitle(UiNode content, Vector2 size, bool withCloseButton) =>
        content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text, ShrinkToFit = true, Anchor = Anchors.TopCentre, Size = new(TitleWidth(size, withCloseButton), TitleHeight) });

    /// <summary>A centred title's width: the close control sits in the top-right corner, so both sides keep its room.</summary>
    public static float TitleWidth(Vector2 size, bool withCloseButton) =>
        withCloseButton ? size.X - 2 * (Theme.Spacing + Theme.CloseButtonSize + Theme.SpacingSmall) : size.X - 2 * Theme.PanelPadding;

    public static (UiText Title, UiText Body) AddTitleAndBody(UiNode content, Vector2 size)
    {
        var width = size.X - 2 * Theme.PanelPadding;
        var title = AddTitle(content, size, withCloseButton: false);
        var body = content.Add(new UiText("Description") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre, Size = new(width, size.Y - 2 * Theme.PanelPadding - TitleHeight - Theme.ButtonHeight - 2 * Theme.Spacing), Position = new(0f, TitleHeight + Theme.Spacing) });
        return (title, body);
    }

    /// <summary>A clear button over the whole panel, for a notice that any tap continues.</summary>
    public static ReactiveButton AddTapAnywhere(BasicPanelView frame)
    {
        var tap = frame.PanelRoot.Add(new ReactiveButton("Continue", UiSprite.Rect(Palette.Clear)));
        tap.Stretch();
        return tap;
    }

    /// <summary>The tap anywhere, and the background's close where the frame has one.</summary>
    public static Observable<Unit> TapOrClose(BasicPanelView frame, ReactiveButton tap) =>
        frame.CloseButton is { } background ? Observable.Merge(background, tap.OnButtonClicked()) : tap.OnButtonClicked();
}
