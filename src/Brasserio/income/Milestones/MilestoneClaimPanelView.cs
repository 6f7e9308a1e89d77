using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.Milestones;

/// <summary>The gift box of a reached milestone; tapping "Open" pays it.</summary>
public sealed class MilestoneClaimPanelView : PanelView
{
    public static readonly Vector2 Size = new(480, 400);
    private static readonly Vector2 BoxSize = new(140, 120);

    private readonly UiText _title;
    private readonly UiText _openLabel;
    private readonly ReactiveButton _openButton;

    public MilestoneClaimPanelView(PanelCanvas canvas, FrameProvider frames)
        : base(MessagePanelLayout.Frame(canvas, "MilestoneClaimPanel", Size))
    {
        var content = BasicPanelView.Content;
        (_title, _) = MessagePanelLayout.AddTitleAndBody(content, Size);
        content.Add(new UiImage("GiftBox", UiSprite.Rounded(Palette.Accent, Theme.Corner))
        {
            Anchor = Anchors.Centre, Size = BoxSize, Position = new(0f, 10f),
            Children =
            {
                new UiImage("Ribbon", UiSprite.Rounded(Palette.Warning)) { Anchor = Anchors.Centre, Size = new(24f, BoxSize.Y) },
                new UiImage("Lid", UiSprite.Rounded(Palette.AccentDark, Theme.CornerSmall))
                    { Anchor = Anchors.TopCentre, Size = new(BoxSize.X + 16f, 30f), Position = new(0f, -8f) },
            },
        });
        (_openButton, _openLabel) = PanelFooterButton.Add(content, frames, "OpenButton", Theme.ButtonConfirm, 0);
    }

    public IButton OpenButton => _openButton;
    public string TitleText { get => _title.Text; set => _title.Text = value; }
    public string OpenButtonText { get => _openLabel.Text; set => _openLabel.Text = value; }

    internal UiNode OpenButtonNode => _openButton;
}
