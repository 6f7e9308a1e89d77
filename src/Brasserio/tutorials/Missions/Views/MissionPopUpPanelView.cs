/*
 * Gives the shared mission pop-up view a type and a name of its own.
 */
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.Missions;

public sealed class MissionPopUpPanelView(PanelCanvas canvas, FrameProvider frames) : BaseMissionPopUpPanelView(canvas, frames, nameof(MissionPopUpPanelView)), IMissionPopUp;
