/*
 * Lays out the pop-up that announces a season: a themed ribbon with the title, a timer line, a
 * scrolling row of rewards and a button at the foot. The constructor builds the whole tree,
 * including both ribbons and all three decorations, and what shows is switched afterwards.
 * StartedEventSeasonPanelController hooks up the theme, texts and button when the view is
 * initialised. At each opening it asks for a decoration, puts reward boxes under ItemsParent and
 * calls ResetScrollPosition.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.EventSeasons.Views;

/// <summary>
/// A new season greets the player: its number on a ribbon in the season's theme, the time it runs, every reward it
/// holds in a row to scroll, and the way into the season panel.
/// </summary>
public sealed class StartedEventSeasonPanelView : PanelView
{
    public static readonly Vector2 Size = new(760, 430);
    private const float RibbonHeight = 64f;

    private readonly TweenEngine _tweens;
    private readonly UiText _title;
    private readonly UiText _timer;
    private readonly UiText _openLabel;
    /// <summary>
    /// Null until the first scroll reset; kept so that the next reset can stop a tween still
    /// running.
    /// </summary>
    private Tween? _reset;

    public StartedEventSeasonPanelView(PanelCanvas canvas, FrameProvider frames, TweenEngine tweens)
        : base(MessagePanelLayout.Frame(canvas, nameof(StartedEventSeasonPanelView), Size, withCloseButton: true))
    {
        _tweens = tweens;
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;

        // The ribbon carries the theme: a plain one for the usual season, a frosty one with snow for the winter one.
        var ribbons = content.Add(new UiNode("Ribbons") { RaycastTarget = false, Anchor = Anchors.TopCentre, Size = new(width - 2 * Theme.CloseButtonSize, RibbonHeight) });
        // Both ribbons fill the same node and are told apart only by Active, which ThemeVisibility
        // sets; the title hangs on their parent, so it stays whichever ribbon is hidden.
        var plain = ribbons.Add(new UiImage("DefaultRibbon", UiSprite.Rounded(Palette.GemsDark, Theme.Corner)) { RaycastTarget = false, FillParent = Thickness.Zero, OutlineColour = Palette.Warning, OutlineThickness = 3f });
        var winter = ribbons.Add(new UiImage("ChristmasRibbon", UiSprite.Rounded(Palette.ClothesNavy, Theme.Corner)) { RaycastTarget = false, FillParent = Thickness.Zero, OutlineColour = Palette.White, OutlineThickness = 3f });
        // Sizes cycle through 6, 9 and 12, x runs from 30 to 522 in steps of 82, and y alternates
        // between 12 and 48 within the ribbon's height of 64. Snowflake 4, for example, has size 9
        // at (358, 12).
        for (var i = 0; i < 7; i++)
            winter.Add(new UiImage($"Snow{i}", UiSprite.Circle(Palette.White.WithAlpha(0.8f)))
                { RaycastTarget = false, Anchor = Anchors.TopLeft, Pivot = Pivots.Centre, Size = new(6f + i % 3 * 3f), Position = new(30f + i * 82f, 12f + i % 2 * 36f) });
        // Setting the theme activates the ribbon whose entry matches and hides the other; a theme
        // without an entry here would hide both.
        ThemeVisibility = new EventSeasonThemeVisibilityView([new(EventSeasonTheme.Default, plain), new(EventSeasonTheme.Christmas, winter)]);
        _title = ribbons.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Palette.TextOnDark, Renderer = RichLabelRenderer.SingleLine, RaycastTarget = false, FillParent = Thickness.Zero });

        // One of three small flourishes either side of the ribbon.
        var decorations = new[] { "Star", "Gift", "Ribbon" }.Select((picture, i) => ribbons.Add(new UiNode($"Decoration{i}")
        {
            RaycastTarget = false, FillParent = Thickness.Zero, Active = false,
            Children =
            {
                new UiImage("Left", UiSprite.Picture(picture, Palette.Panel)) { RaycastTarget = false, Anchor = Anchors.MiddleLeft, Pivot = Pivots.Centre, Size = new(48f) },
                new UiImage("Right", UiSprite.Picture(picture, Palette.Panel)) { RaycastTarget = false, Anchor = Anchors.MiddleRight, Pivot = Pivots.Centre, Size = new(48f) },
            },
        })).ToArray();
        // Every decoration starts inactive, and the first OnFirstActive call turns one on for the
        // life of this view. Left and right pictures share a parent node, so that single switch
        // shows the pair.
        Decorations = new EventThemeRandomDecorationsView(decorations);

        _timer = content.Add(new UiText("Timer")
        {
            FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.SingleLine, Anchor = Anchors.TopCentre,
            Size = new(width, 32f), Position = new(0f, RibbonHeight + Theme.SpacingSmall),
        });
        // The 32 repeats the timer's height above, so the two must change together; the gap left
        // under the timer is Spacing minus SpacingSmall.
        ScrollArea = content.Add(new EventSeasonRewardRowView("Rewards", width) { Anchor = Anchors.TopCentre, Position = new(0f, RibbonHeight + 32f + Theme.Spacing) });
        ReactiveButton open;
        (open, _openLabel) = PanelFooterButton.Add(content, frames, "OpenButton", Theme.ButtonPremium, 0);
        // Replaces whatever position the footer helper gave the button, so this must come after
        // the Add call.
        open.Position = Vector2.Zero;
        OpenButton = open;
    }

    public EventSeasonThemeVisibilityView ThemeVisibility { get; }
    public EventThemeRandomDecorationsView Decorations { get; }
    public EventSeasonRewardRowView ScrollArea { get; }
    public UiNode ItemsParent => ScrollArea.ItemsParent;
    public IButton OpenButton { get; }
    internal UiNode OpenButtonNode => (UiNode)OpenButton;

    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string TimerText { get => _timer.Text; set => _timer.Text = value; }
    public string OpenButtonText { get => _openLabel.Text; set => _openLabel.Text = value; }

    /// <summary>Back to the row's start, in a moment.</summary>
    public void ResetScrollPosition()
    {
        // Stops the previous reset first, so that two tweens never write ContentPosition at once.
        // The new one runs from the current X to 0 in 0.01 seconds and holds Y at 0.
        _reset?.Kill();
        _reset = _tweens.To(() => ScrollArea.ContentPosition.X, x => ScrollArea.ContentPosition = new Vector2(x, 0f), 0f, 0.01f).SetLink(ScrollArea);
    }
}
