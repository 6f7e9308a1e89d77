using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>The phone platform's sign-in screen; this computer never selects it.</summary>
public sealed class CloudSaveGooglePlayStatusView(UiNode content, FrameProvider frames)
    : AbstractCloudSaveNoticeView(content, frames, CloudSavePanelStatus.GooglePlay, Theme.ButtonSecondary, withAction: true)
{
    public ReactiveButton ConnectButton => ActionButton!;
}
