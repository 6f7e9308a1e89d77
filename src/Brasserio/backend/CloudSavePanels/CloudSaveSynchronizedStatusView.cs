/*
 * Declares the synchronized notice without an action, so its controller wires only the leave
 * button.
 */
using Brasserio.Engine.Ui;
using R3;

namespace Brasserio.Features.CloudSavePanels;

public sealed class CloudSaveSynchronizedStatusView(UiNode content, FrameProvider frames)
    : AbstractCloudSaveNoticeView(content, frames, CloudSavePanelStatus.Synchronized, Theme.ButtonConfirm, withAction: false);
