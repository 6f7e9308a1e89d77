/*
 * Builds the rating prompt out of a title, a body, a reward line and two footer buttons. It takes
 * no decisions itself: RateUsPanelController writes the texts, sets whether the reward line shows
 * and subscribes to both buttons. The properties pass straight through to the nodes, so a value
 * written there changes the panel directly.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.RateUs;

/// <summary>Asks the player to rate the game; the gem line shows only where the prompt pays.</summary>
public sealed class RateUsPanelView : PanelView, ISelfOpeningPanel
{
    /// <summary>
    /// Used for the frame, the title and body layout and the reward line's width, so changing it
    /// here moves them together.
    /// </summary>
    public static readonly Vector2 Size = new(560, 340);
    private const float RewardHeight = 36f;

    private readonly UiText _titleText;
    private readonly UiText _descriptionText;
    private readonly UiText _rewardText;
    private readonly UiText _yesButtonText;
    private readonly UiText _noButtonText;
    private readonly ReactiveButton _yesButton;
    private readonly ReactiveButton _noButton;

    public RateUsPanelView(PanelCanvas canvas, FrameProvider frames)
        : base(MessagePanelLayout.Frame(canvas, "RateUsPanel", Size))
    {
        var content = BasicPanelView.Content;
        (_titleText, _descriptionText) = MessagePanelLayout.AddTitleAndBody(content, Size);
        // The line is 560 wide less the padding on both sides. Its negative offset lifts it from
        // the bottom edge by a button's height plus spacing, which keeps it clear of the footer
        // buttons.
        _rewardText = content.Add(new UiText("Reward")
        {
            FontSize = Theme.FontBody, Colour = Theme.Text, Renderer = RichLabelRenderer.Instance, Anchor = Anchors.BottomCentre,
            Size = new(Size.X - 2 * Theme.PanelPadding, RewardHeight), Position = new(0f, -(Theme.ButtonHeight + Theme.Spacing)),
        });
        (_noButton, _noButtonText) = PanelFooterButton.Add(content, frames, "NoButton", Theme.ButtonSecondary, -1);
        (_yesButton, _yesButtonText) = PanelFooterButton.Add(content, frames, "YesButton", Theme.ButtonConfirm, 1);
    }

    public IButton YesButton => _yesButton;
    public IButton NoButton => _noButton;

    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string DescriptionText { get => _descriptionText.Text; set => _descriptionText.Text = value; }
    public string RewardText { get => _rewardText.Text; set => _rewardText.Text = value; }
    /// <summary>
    /// Switches the node itself on or off and leaves its text alone, so the controller can set text
    /// and visibility in either order.
    /// </summary>
    public bool RewardVisible { get => _rewardText.Active; set => _rewardText.Active = value; }
    public string YesButtonText { get => _yesButtonText.Text; set => _yesButtonText.Text = value; }
    public string NoButtonText { get => _noButtonText.Text; set => _noButtonText.Text = value; }

    /// <summary>The engine nodes of the two buttons, for taps in tests and tools.</summary>
    internal UiNode YesButtonNode => _yesButton;
    /// <summary>
    /// The same object that NoButton exposes as an IButton.
    /// </summary>
    internal UiNode NoButtonNode => _noButton;
}
