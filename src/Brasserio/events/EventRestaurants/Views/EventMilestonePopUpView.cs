using Brasserio.Features.Missions;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>The pop-up of a reached event milestone: the cash it asked for, its reward, and the claim button.</summary>
public sealed class EventMilestonePopUpView(PanelCanvas canvas, FrameProvider frames) : BaseMissionPopUpPanelView(canvas, frames, nameof(EventMilestonePopUpView));
