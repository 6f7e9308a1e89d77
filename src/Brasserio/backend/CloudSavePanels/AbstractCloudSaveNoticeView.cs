using System.Numerics;
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>
/// The screens that tell the player something: a title, a description and a further line, a button that leaves and,
/// on some, one that acts (alone, the leaving button stands in the middle).
/// </summary>
public abstract class AbstractCloudSaveNoticeView : AbstractCloudSaveStatusView
{
    public static readonly Vector2 Size = new(640, 380);

    protected AbstractCloudSaveNoticeView(UiNode content, FrameProvider frames, CloudSavePanelStatus status, Rgba leaveColour, bool withAction)
        : base(content, frames, status, Size)
    {
        TitleText = AddTitle();
        DescriptionText = AddText("Description", TitleHeight + Theme.SpacingLarge, 100f);
        DetailText = AddText("Detail", TitleHeight + Theme.SpacingLarge + 100f + Theme.Spacing, 60f, Theme.FontSmall);
        (LeaveButton, LeaveText) = AddButton("LeaveButton", leaveColour, withAction ? -1 : 0);
        if (withAction) (ActionButton, ActionText) = AddButton("ActionButton", Theme.ButtonConfirm, 1);
    }

    public UiText TitleText { get; }
    public UiText DescriptionText { get; }
    public UiText DetailText { get; }
    public ReactiveButton LeaveButton { get; }
    public UiText LeaveText { get; }
    public ReactiveButton? ActionButton { get; }
    public UiText? ActionText { get; }
}
