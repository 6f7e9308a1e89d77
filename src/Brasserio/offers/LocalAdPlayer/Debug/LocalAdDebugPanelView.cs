/*
 * Lays out a fixed set of empty labels and four buttons, which LocalAdDebugPanelController later
 * fills and listens to. The labels are all created in the constructor and only their texts change.
 * From top to bottom come the title, the state lines, a heading, the call lines and, fixed to the
 * bottom edge, the buttons.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;

namespace Brasserio.Services.LocalAdPlayer;

/// <summary>The local ad player's debug page: its state, its latest calls, and the buttons that choose how the next advert ends.</summary>
public sealed class LocalAdDebugPanelView : PanelView
{
    public const string Title = "Local Ad Player";
    /// <summary>
    /// Has to match the number of lines LocalAdDebugModel.StateLines returns, now five; a sixth
    /// there would not be shown until this is raised.
    /// </summary>
    public const int StateLineCount = 5;
    public static readonly Vector2 Size = new(860, 560);
    private const float LineHeight = 24f;
    private const float TitleHeight = 44f;

    public LocalAdDebugPanelView(PanelCanvas canvas) : base(new DefaultPanelView(canvas, "LocalAdDebugPanel", Size))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        // Leaves the panel's top right corner free for the close button.
        content.Add(new UiText("Title", Title)
        {
            FontSize = Theme.FontTitle, Colour = Theme.Text, Alignment = TextAnchor.MiddleLeft,
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Size = new(width - Theme.CloseButtonSize, TitleHeight),
        });
        // The height of 0 is only a start, as the group grows with its content. Each line adds 24
        // plus a spacing of 2, so more lines reach further down towards the footer, which does not
        // move.
        var lines = content.Add(new UiLayoutGroup("Lines")
        {
            Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(0, TitleHeight + Theme.Spacing), Size = new(width, 0),
            Spacing = 2f, ExpandCrossAxis = true, FitContent = true,
        });
        // ToArray runs the Select at once, which is what adds the labels to the group. They must
        // be added before the heading and the call lines, because the group stacks its children in
        // the order they were added.
        StateLines = Enumerable.Range(0, StateLineCount).Select(i => lines.Add(Line("State" + i, Theme.Text))).ToArray();
        // Needs no field, as its text never changes.
        lines.Add(Line("CallsHeading", Theme.Text)).Text = "Latest calls:";
        // Sized by the player's own limit, so a full list of recent calls has a label for each.
        CallLines = Enumerable.Range(0, LocalAdPlayer.RecentCallCount).Select(i => lines.Add(Line("Call" + i, Theme.TextMuted))).ToArray();

        var footer = content.Add(new UiNode("Footer") { Anchor = Anchors.BottomCentre, Pivot = Pivots.BottomCentre, Size = new(width, Theme.ButtonHeight) });
        // Four buttons side by side across the panel.
        var buttonWidth = (width - 3 * Theme.Spacing) / 4;
        // The last argument is the button's column, counted from the footer's middle in steps of
        // one button plus one gap. Four columns sit evenly at -1.5, -0.5, 0.5 and 1.5.
        CompleteButton = Button(footer, "Next: Complete", Theme.ButtonConfirm, buttonWidth, -1.5f);
        CloseButton = Button(footer, "Next: Close", Theme.ButtonSecondary, buttonWidth, -0.5f);
        FailButton = Button(footer, "Next: Fail", Palette.Danger, buttonWidth, 0.5f);
        ViewerButton = Button(footer, "Next: Viewer", Theme.ButtonSecondary, buttonWidth, 1.5f);
    }

    public IReadOnlyList<UiText> StateLines { get; }
    public IReadOnlyList<UiText> CallLines { get; }
    public ReactiveButton CompleteButton { get; }
    public ReactiveButton CloseButton { get; }
    public ReactiveButton FailButton { get; }
    public ReactiveButton ViewerButton { get; }

    /// <summary>
    /// The width of 0 is replaced by the group's, through ExpandCrossAxis; only the height counts
    /// here.
    /// </summary>
    private static UiText Line(string name, Rgba colour) => new(name)
    {
        FontSize = Theme.FontSmall, Colour = colour, Alignment = TextAnchor.MiddleLeft, Size = new(0, LineHeight),
    };

    /// <summary>
    /// With a footer of 830 and a spacing of 10, each button is (830 - 30) / 4 = 200 wide and the
    /// centres lie at -315, -105, 105 and 315. The outer edges then fall at -415 and 415, exactly
    /// the footer's own.
    /// </summary>
    private static ReactiveButton Button(UiNode footer, string text, Rgba colour, float width, float column) => footer.Add(new ReactiveButton(text, UiSprite.Rounded(colour))
        {
            Anchor = Anchors.BottomCentre, Size = new(width, Theme.ButtonHeight), Position = new(column * (width + Theme.Spacing), 0f),
            Children = { new UiText("Label", text) { FontSize = Theme.FontButton, Colour = Theme.TextOnButton, FillParent = Thickness.Zero, ShrinkToFit = true } },
        });
}
