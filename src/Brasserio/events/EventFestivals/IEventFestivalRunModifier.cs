namespace Brasserio.Features.EventFestivals;

public interface IEventFestivalRunModifier : IEventFestivalRunProvider
{
    /// <summary>
    /// Opens a box of the level: its prize goes into the pot at once, the banana peel loses the run at once. Refused
    /// while no pick is awaited (the run not running, a pick still playing, the top reached) and for the box left out.
    /// </summary>
    EventFestivalPickOutcome Pick(int box);

    /// <summary>The stall has played the last pick out: after a prize the level climbs and its boxes are rolled.</summary>
    void PickPlayed();

    /// <summary>
    /// The quit panel's leave: a running run with prizes ends won (the reward panel pays it), a running run without
    /// prizes or a lost one starts over (the lost prizes go), a won run waits for its reward panel.
    /// </summary>
    void Leave();

    /// <summary>Grants what the run collected (and the top prize at the last level) and resets the run; nothing without a prize.</summary>
    void ClaimRewards();

    /// <summary>Starts a run, the festival's first for free and any later one for the entry cost; false when not possible.</summary>
    bool TryStart();

    /// <summary>Goes on after a game over for the stage's gems.</summary>
    bool TryContinue();

    /// <summary>Goes on after a game over for free, once a tutorial offers it.</summary>
    bool TryContinueFree();

    void SetIsFreeContinueButtonVisible(bool value);

    /// <summary>Leaves the run: what it collected is lost.</summary>
    void ResetRun();

    /// <summary>Goes on after a game over once the continue video was watched.</summary>
    void ShowVideo();

    /// <summary>Shows the card chests of the last claim, a frame later.</summary>
    void TriggerChestRewards();

    /// <summary>Chooses the top prize again, only between runs.</summary>
    void TryUpdateTopPrize();
}
