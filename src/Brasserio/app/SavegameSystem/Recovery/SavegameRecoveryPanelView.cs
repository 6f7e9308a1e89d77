using System.Numerics;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.SavegameSystem.Recovery;

/// <summary>Tells the player that their savegame could not be read and where the old file was kept.</summary>
public sealed class SavegameRecoveryPanelView : PanelView, ISelfOpeningPanel
{
    public static readonly Vector2 Size = new(620, 340);

    private readonly UiText _title;
    private readonly UiText _description;
    private readonly UiText _okLabel;
    private readonly ReactiveButton _okButton;

    public SavegameRecoveryPanelView(PanelCanvas canvas, FrameProvider frames)
        : base(MessagePanelLayout.Frame(canvas, "SavegameRecoveryPanel", Size))
    {
        var content = BasicPanelView.Content;
        (_title, _description) = MessagePanelLayout.AddTitleAndBody(content, Size);
        (_okButton, _okLabel) = PanelFooterButton.Add(content, frames, "OkButton", Theme.ButtonConfirm, 0);
    }

    public IButton OkButton => _okButton;

    public string OkButtonText { get => _okLabel.Text; set => _okLabel.Text = value; }
    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string DescriptionText { get => _description.Text; set => _description.Text = value; }

    internal UiNode OkButtonNode => _okButton;
}
