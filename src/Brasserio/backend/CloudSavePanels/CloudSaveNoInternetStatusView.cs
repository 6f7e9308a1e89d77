/*
 * Notice view bound to the NoInternet status, without an action button: leaving is its only
 * choice.
 */
using Brasserio.Engine.Ui;
using R3;

namespace Brasserio.Features.CloudSavePanels;

public sealed class CloudSaveNoInternetStatusView(UiNode content, FrameProvider frames)
    : AbstractCloudSaveNoticeView(content, frames, CloudSavePanelStatus.NoInternet, Theme.ButtonSecondary, withAction: false);
