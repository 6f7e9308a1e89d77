using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Text;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Services.CloseGame;

/// <summary>The yes/no prompt that asks before the game quits.</summary>
public sealed class CloseGamePanelView : PanelView
{
    public static readonly Vector2 Size = new(560, 320);
    private const float TitleHeight = 48f;

    private readonly UiText _title;
    private readonly UiText _description;
    private readonly UiText _yesLabel;
    private readonly UiText _noLabel;
    private readonly ReactiveButton _yesButton;
    private readonly ReactiveButton _noButton;

    public CloseGamePanelView(PanelCanvas canvas, FrameProvider frames)
        : base(new AnimatedPanelView(canvas, "CloseGamePanel", Size,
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
