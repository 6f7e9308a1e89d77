/*
 * Lays out the panel that instant bonus offers share. The constructor takes over the content node
 * of a DefaultPanelView, hangs title and prompt from the top, and places the call to action above
 * two footer buttons at the bottom. Subclasses add their own nodes to Content, and the texts are
 * filled in through the string properties. InstantBonusPanelController then subscribes to
 * VideoButton and NoButton.
 */
using System.Numerics;
using Brasserio.Engine.Text;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardedVideos;
using R3;

namespace Brasserio.Features.InstantBonuses;

/// <summary>An instant bonus offer: a title, a prompt, the line that says what it does, the placement's video button and the no button.</summary>
public abstract class InstantBonusView : PanelView
{
    /// <summary>
    /// The constructor passes this to the panel and derives the label widths from it: 560 less the
    /// panel padding on both sides.
    /// </summary>
    public static readonly Vector2 Size = new(560, 340);
    private const float TitleHeight = 44f;

    private readonly UiText _title;
    private readonly UiText _prompt;
    private readonly UiText _cta;
    private readonly UiText _noButtonText;

    /// <summary>
    /// The panel is made without a close button, so the player declines through NoButton, where
    /// InstantBonusPanelController also dismisses the offer.
    /// </summary>
    protected InstantBonusView(PanelCanvas canvas, string name, AdLocation adLocation)
        : base(new DefaultPanelView(canvas, name, Size, withCloseButton: false))
    {
        Content = BasicPanelView.Content;
        Content.Children.Add(_title = new UiText("Title")
            { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(Size.X - 2 * Theme.PanelPadding, TitleHeight) });
        // Starts one spacing below the title, at 44 plus the spacing, and is 120 high, so it ends
        // at 164 plus the spacing. A change to TitleHeight moves it along.
        Content.Children.Add(_prompt = new UiText("Prompt")
        {
            FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance,
            Anchor = Anchors.TopCentre, Size = new(Size.X - 2 * Theme.PanelPadding, 120f), Position = new(0f, TitleHeight + Theme.Spacing),
        });
        // Measured from the bottom edge, so the negative offset lifts the line by a button's
        // height and one spacing, which keeps it clear of the footer buttons.
        Content.Children.Add(_cta = new UiText("CallToAction")
        {
            FontSize = Theme.FontButton, Colour = Theme.Text, Renderer = RichLabelRenderer.SingleLine,
            Anchor = Anchors.BottomCentre, Size = new(Size.X - 2 * Theme.PanelPadding, 40f), Position = new(0f, -(Theme.ButtonHeight + Theme.Spacing)),
        });
        (ButtonView, var videoLabel) = AddButton("WatchVideo", Theme.ButtonConfirm, -1);
        videoLabel.Renderer = RichLabelRenderer.SingleLine;
        // Wraps the footer button and label just made instead of adding another button, so
        // AddButton has to run first and ButtonView and VideoButton stand for the same button.
        VideoButton = RewardedVideoButtonView.Over(adLocation, ButtonView, videoLabel);
        (NoButton, _noButtonText) = AddButton("No", Theme.ButtonSecondary, 1);
    }

    /// <summary>Where subclasses add what only their offer shows.</summary>
    protected UiNode Content { get; }

    public ReactiveButton ButtonView { get; }
    public RewardedVideoButtonView VideoButton { get; }
    public ReactiveButton NoButton { get; }

    /// <summary>
    /// The text properties read and write the labels directly and keep no copy, so they start out
    /// with whatever a new label holds until someone sets them.
    /// </summary>
    public string Title { get => _title.Text; set => _title.Text = value; }
    public string Prompt { get => _prompt.Text; set => _prompt.Text = value; }
    public string CTA { get => _cta.Text; set => _cta.Text = value; }
    public string NoButtonText { get => _noButtonText.Text; set => _noButtonText.Text = value; }

    /// <summary>
    /// The constructor passes side -1 for the video button and 1 for the no button, which gives
    /// each its own place in the footer.
    /// </summary>
    private (ReactiveButton, UiText) AddButton(string name, Rgba colour, int side) => PanelFooterButton.AddPlain(Content, name, colour, side);
}
