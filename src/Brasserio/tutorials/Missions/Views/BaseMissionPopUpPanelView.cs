using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.Missions;

/// <summary>The pop-up of a completed mission: its title, the mission as a line and the claim button, which alone closes it.</summary>
public abstract class BaseMissionPopUpPanelView : PanelView
{
    public static readonly Vector2 Size = new(560, 300);

    private readonly UiText _titleText;
    private readonly UiText _claimButtonText;
    private readonly ReactiveButton _claimButton;

    protected BaseMissionPopUpPanelView(PanelCanvas canvas, FrameProvider frames, string name)
        : base(MessagePanelLayout.Frame(canvas, name, Size))
    {
        var content = BasicPanelView.Content;
        _titleText = content.Add(new UiText("Title")
            { FontSize = Theme.FontTitle, Colour = Theme.Text, Anchor = Anchors.TopCentre, Size = new(Size.X - 2 * Theme.PanelPadding, MessagePanelLayout.TitleHeight) });
        MissionPanelItemView = new MissionPanelItemView(content, Size.X - 2 * Theme.PanelPadding, new(0, MessagePanelLayout.TitleHeight + Theme.Spacing));
        (_claimButton, _claimButtonText) = PanelFooterButton.Add(content, frames, "ClaimButton", Theme.ButtonConfirm, 0);
    }

    // No close button, and a tap on the dim beside it does nothing: the claim button and the back key close it, and both claim.
    public override Observable<Unit>? OnCloseButton => null;

    public string TitleText { get => _titleText.Text; set => _titleText.Text = value; }
    public string ClaimButtonText { get => _claimButtonText.Text; set => _claimButtonText.Text = value; }
    public IButton ClaimButton => _claimButton;
    public MissionPanelItemView MissionPanelItemView { get; }
}
