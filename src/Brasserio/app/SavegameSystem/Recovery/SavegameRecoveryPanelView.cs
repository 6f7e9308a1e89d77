using System.Numerics;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.SavegameSystem.Recovery;

/// <summary>Tells the player that their savegame could not be read and where the old file was kept.</summary>
public sealed class SavegameRecoveryPanelView : PanelView
{
    public static readonly Vector2 Size = new(620, 340);
    private const float TitleHeight = 48f;

    private readonly UiText _title;
    private readonly UiText _description;
    private readonly UiText _okLabel;
    private readonly ReactiveButton _okButton;

    public SavegameRecoveryPanelView(PanelCanvas canvas, FrameProvider frames)
        : base(new AnimatedPanelView(canvas, "SavegameRecoveryPanel", Size,
            new ScaleFadePanelAnimationConfig(0f, 1f, Ease.OutQuad, 0.85f, 1f, Ease.OutBack, 0.25f),
            new ScaleFadePanelAnimationConfig(1f, 0f, Ease.InQuad, 1f, 0.9f, Ease.InQuad, 0.15f),
            withCloseButton: false))
    {
        var content = BasicPanelView.Content;
        var width = Size.X - 2 * Theme.PanelPadding;
        _title = content.Add(new UiText("Title") { FontSize = Theme.FontTitle, Colour = Theme.Text });
        _title.Place(new Vector2(0.5f, 0f), new Vector2(width, TitleHeight), pivot: new Vector2(0.5f, 0f));
        _description = content.Add(new UiText("Description") { FontSize = Theme.FontBody, Colour = Theme.TextMuted, Renderer = RichLabelRenderer.Instance });
        _description.Place(new Vector2(0.5f, 0f), new Vector2(width, Size.Y - 2 * Theme.PanelPadding - TitleHeight - Theme.ButtonHeight - 2 * Theme.Spacing),
            new Vector2(0f, TitleHeight + Theme.Spacing), new Vector2(0.5f, 0f));
        (_okButton, _okLabel) = PanelFooterButton.Add(content, frames, "OkButton", Theme.ButtonConfirm, 0);
    }

    public IButton OkButton => _okButton;

    public string OkButtonText { get => _okLabel.Text; set => _okLabel.Text = value; }
    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string DescriptionText { get => _description.Text; set => _description.Text = value; }

    internal UiNode OkButtonNode => _okButton;
}
