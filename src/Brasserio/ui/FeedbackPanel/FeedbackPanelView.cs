/*
 * Lays out a question and its two answers in a message frame, exposing writable texts and
 * clickable buttons. It decides nothing itself: FeedbackPanelController fills the texts and
 * subscribes to the buttons when it initialises the view.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.FeedbackPanel;

/// <summary>Asks a player who would not rate the game whether they want to tell us why.</summary>
public sealed class FeedbackPanelView : PanelView
{
    /// <summary>
    /// Given to both the frame and the title and body layout, so the two change together.
    /// </summary>
    public static readonly Vector2 Size = new(560, 320);

    private readonly UiText _titleText;
    private readonly UiText _descriptionText;
    private readonly UiText _yesButtonText;
    private readonly UiText _noButtonText;
    private readonly ReactiveButton _yesButton;
    private readonly ReactiveButton _noButton;

    public FeedbackPanelView(PanelCanvas canvas, FrameProvider frames)
        : base(MessagePanelLayout.Frame(canvas, "FeedbackPanel", Size))
    {
        // Read only after the base constructor has received the frame, because the texts and
        // buttons are added inside it.
        var content = BasicPanelView.Content;
        (_titleText, _descriptionText) = MessagePanelLayout.AddTitleAndBody(content, Size);
        (_noButton, _noButtonText) = PanelFooterButton.Add(content, frames, "NoButton", Theme.ButtonSecondary, -1);
        (_yesButton, _yesButtonText) = PanelFooterButton.Add(content, frames, "YesButton", Theme.ButtonConfirm, 1);
    }

    // Only the two answers close it: not the dim around it, nor the back button.
    public override Observable<Unit>? OnCloseButton => null;

    public IButton YesButton => _yesButton;
    public IButton NoButton => _noButton;

    /// <summary>
    /// These properties read and write the text nodes directly, with no second copy to keep in
    /// step.
    /// </summary>
    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string DescriptionText { get => _descriptionText.Text; set => _descriptionText.Text = value; }
    public string YesButtonText { get => _yesButtonText.Text; set => _yesButtonText.Text = value; }
    public string NoButtonText { get => _noButtonText.Text; set => _noButtonText.Text = value; }

    /// <summary>
    /// The same button objects as YesButton and NoButton, typed as nodes for use within the
    /// assembly.
    /// </summary>
    internal UiNode YesButtonNode => _yesButton;
    internal UiNode NoButtonNode => _noButton;
}
