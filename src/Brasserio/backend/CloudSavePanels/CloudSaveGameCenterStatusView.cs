using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>The sign-in screen of every platform but the phone's one: here, this computer's sign-in, with a button to connect it.</summary>
public sealed class CloudSaveGameCenterStatusView(UiNode content, FrameProvider frames)
    : AbstractCloudSaveNoticeView(content, frames, CloudSavePanelStatus.GameCenter, Theme.ButtonSecondary, withAction: true)
{
    public ReactiveButton ConnectButton => ActionButton!;
}
