using Brasserio.Features.Missions;
using Brasserio.Features.Panels;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>The pop-up of a reached event milestone: the cash it asked for, its reward, and the claim button.</summary>
public sealed class EventMilestonePopUpView(PanelCanvas canvas, FrameProvider frames) : BaseMissionPopUpPanelView(canvas, frames, nameof(EventMilestonePopUpView)), IEventMilestonePopUp
{
    private readonly PanelCloseRequest _closeRequest = new();

    public override void Close(bool instantly = false, Action? closeCallBack = null)
    {
        _closeRequest.Ask();
        base.Close(instantly, closeCallBack);
    }

    /// <summary>Whether the view was hidden by a close (a button, the back key), not by the scope's end; asking clears it.</summary>
    public bool TakeCloseRequest() => _closeRequest.Take();
}
