/*
 * Lays out the quit panel around the prize containers that its base class supplies, adding a
 * title, a description and two footer buttons. It holds no rule about the run: the controller
 * pushes texts in through the write-only properties and subscribes to the buttons through IButton.
 * The two containers can be switched independently here, so keeping just one of them visible is up
 * to the caller.
 */
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.EventFestivals.Config;
using Brasserio.Features.Panels;
using Brasserio.Packages.Logging;
using R3;

namespace Brasserio.Features.EventFestivals.Views;

/// <summary>Asks whether to leave the run: the grand prize still to win while it runs, or the prizes the banana peel lost.</summary>
public sealed class EventFestivalQuitPanelView : EventFestivalRewardPrizesPanelView
{
    private readonly UiText _titleText;
    private readonly UiText _descriptionText;
    private readonly UiText _leaveButtonText;
    private readonly UiText _stayButtonText;
    private readonly ReactiveButton _leaveButton;
    private readonly ReactiveButton _stayButton;

    public EventFestivalQuitPanelView(PanelCanvas canvas, FrameProvider frames, EventFestivalBoxAnimationConfig animationConfig, ILogger logger)
        : base(canvas, "EventFestivalQuitPanel", animationConfig, logger)
    {
        var content = BasicPanelView.Content;
        _titleText = FullscreenPanelLayout.AddTitle(content);
        // The width leaves room for two paddings on either side, and the offset places the text
        // past the title's height.
        _descriptionText = content.Add(new UiText("Description")
        {
            FontSize = Theme.FontButton, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.TopCentre,
            Size = new(FullscreenPanelLayout.Size.X - 4 * Theme.PanelPadding, 96f), Position = new(0f, FullscreenPanelLayout.TitleHeight + Theme.SpacingLarge),
        });
        // Both containers get the same position because they take turns: the controller hides one
        // whenever it shows the other.
        PrizesContainer.Position = new(0f, 20f);
        TopPrizesContainer.Position = new(0f, 20f);
        (_leaveButton, _leaveButtonText) = PanelFooterButton.Add(content, frames, "LeaveButton", Theme.ButtonSecondary, -1);
        (_stayButton, _stayButtonText) = PanelFooterButton.Add(content, frames, "StayButton", Theme.ButtonConfirm, 1);
    }

    public string TitleText { set => _titleText.Text = value; }
    public string DescriptionText { set => _descriptionText.Text = value; }
    public string LeaveButtonText { set => _leaveButtonText.Text = value; }
    public string StayButtonText { set => _stayButtonText.Text = value; }
    /// <summary>
    /// Reads and writes the container's own Active flag, so there is no second copy of the state to
    /// keep in step.
    /// </summary>
    public bool IsRewardItemsContainerVisible { get => PrizesContainer.Active; set => PrizesContainer.Active = value; }
    public bool IsTopPrizesContainerVisible { get => TopPrizesContainer.Active; set => TopPrizesContainer.Active = value; }
    public IButton LeaveButton => _leaveButton;
    public IButton StayButton => _stayButton;
}
