/*
 * Builds the notice with an action button and exposes that button, non-null here, under its own
 * name.
 */
using Brasserio.Engine.Ui;
using Brasserio.Features.Buttons;
using R3;

namespace Brasserio.Features.CloudSavePanels;

public sealed class CloudSaveUpdateStatusView(UiNode content, FrameProvider frames)
    : AbstractCloudSaveNoticeView(content, frames, CloudSavePanelStatus.Update, Theme.ButtonSecondary, withAction: true)
{
    public ReactiveButton UpdateButton => ActionButton!;
}
