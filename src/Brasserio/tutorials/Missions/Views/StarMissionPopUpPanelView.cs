/*
 * Gives the star mission pop-up a view type and name of its own.
 */
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.Missions;

public sealed class StarMissionPopUpPanelView(PanelCanvas canvas, FrameProvider frames) : BaseMissionPopUpPanelView(canvas, frames, nameof(StarMissionPopUpPanelView)), IStarMissionPopUp;
