using Brasserio.Engine.Ui;
using R3;

namespace Brasserio.Features.CloudSavePanels;

/// <summary>Any other error: the catalogue's plain sentence and the error's number, never the exception's own text.</summary>
public sealed class CloudSaveGenericErrorStatusView(UiNode content, FrameProvider frames)
    : AbstractCloudSaveNoticeView(content, frames, CloudSavePanelStatus.GenericError, Theme.ButtonConfirm, withAction: false);
