/*
 * Question view bound to the Cancel status, by which the master panel finds it.
 */
using Brasserio.Engine.Ui;
using R3;

namespace Brasserio.Features.CloudSavePanels;

public sealed class CloudSaveCancelStatusView(UiNode content, FrameProvider frames) : AbstractCloudSaveQuestionView(content, frames, CloudSavePanelStatus.Cancel);
