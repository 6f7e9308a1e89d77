using Brasserio.Packages.Logging;

namespace Brasserio.Features.EventFestivals;

/// <summary>
/// The decisions of the festival's panels, kept apart from their views so the panels and the sequence share one answer.
/// </summary>
public static class EventFestivalPanelRules
{
    /// <summary>From this level on the track scrolls instead of the pointer climbing.</summary>
    public const int ScrollLevelThreshold = 18;

    /// <summary>The level the track shows before a run starts.</summary>
    public const int TrackLevelBeforeRun = 30;

    /// <summary>Below the threshold the pointer climbs; at it the track scrolls and the pointer snaps on; above, the track alone moves.</summary>
    public static EventFestivalTrackStep TrackStepTo(int level) => level switch
    {
        < ScrollLevelThreshold => EventFestivalTrackStep.MovePointer,
        ScrollLevelThreshold => EventFestivalTrackStep.ScrollThenSnapPointer,
        _ => EventFestivalTrackStep.ScrollOnly,
    };

    /// <summary>A run in play or lost brings the festival panel back once nothing else is open.</summary>
    public static bool ShouldReopenPanel(bool alreadyQueued, bool anyPanelOpen, EventFestivalRunState state) =>
        !alreadyQueued && !anyPanelOpen && IsInPlay(state);

    /// <summary>The run holds the stall: the back button stays off and the panel comes back.</summary>
    public static bool IsInPlay(EventFestivalRunState state) =>
        state is EventFestivalRunState.Running or EventFestivalRunState.GameOver;

    /// <summary>The reward panel pays only a won run; opened in any other state it says so and pays nothing.</summary>
    public static bool CanShowRewards(IEventFestivalRunProvider run, ILogger logger)
    {
        var state = run.State.CurrentValue;
        if (state == EventFestivalRunState.EndedSuccess) return true;
        logger.Error($"Opened Event Festival Rewards panel while state was not EndedSuccess, actual: {state}");
        return false;
    }

    /// <summary>A won run with a pot queues the reward panel.</summary>
    public static bool ShouldQueueRewards(IEventFestivalRunProvider run) =>
        run.State.CurrentValue == EventFestivalRunState.EndedSuccess && run.HasRewards;
}
