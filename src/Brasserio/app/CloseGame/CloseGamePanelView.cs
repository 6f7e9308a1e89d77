using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Services.CloseGame;

/// <summary>The yes/no prompt that asks before the game quits.</summary>
public sealed class CloseGamePanelView : PanelView
{
    public static readonly Vector2 Size = new(560, 320);

    private readonly UiText _title;
    private readonly UiText _description;
    private readonly UiText _yesLabel;
    private readonly UiText _noLabel;
    private readonly ReactiveButton _yesButton;
    private readonly ReactiveButton _noButton;

    public CloseGamePanelView(PanelCanvas canvas, FrameProvider frames)
        : base(MessagePanelLayout.Frame(canvas, "CloseGamePanel", Size))
    {
        var content = BasicPanelView.Content;
        (_title, _description) = MessagePanelLayout.AddTitleAndBody(content, Size);

        // Staying is the choice we hope for, so it gets the inviting colour.
        (_noButton, _noLabel) = PanelFooterButton.Add(content, frames, "NoButton", Theme.ButtonConfirm, -1);
        (_yesButton, _yesLabel) = PanelFooterButton.Add(content, frames, "YesButton", Theme.ButtonPrimary, 1);
    }

    public IButton YesButton => _yesButton;
    public IButton NoButton => _noButton;

    public string YesButtonText { get => _yesLabel.Text; set => _yesLabel.Text = value; }
    public string NoButtonText { get => _noLabel.Text; set => _noLabel.Text = value; }
    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string DescriptionText { get => _description.Text; set => _description.Text = value; }

    /// <summary>The engine nodes of the two buttons, for taps in tests and tools.</summary>
    internal UiNode YesButtonNode => _yesButton;
    internal UiNode NoButtonNode => _noButton;
}
