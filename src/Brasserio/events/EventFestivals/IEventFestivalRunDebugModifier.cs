namespace Brasserio.Features.EventFestivals;

/// <summary>The cheat panel's hold on the run.</summary>
public interface IEventFestivalRunDebugModifier
{
    void SetIsGameOverPrizeVisible(bool value);

    /// <summary>Sets the level alone; the stage stays.</summary>
    void SetLevel(int level);

    /// <summary>Writes what the run spent and collected to the log.</summary>
    void LogCurrentRun();

    void SetRunState(EventFestivalRunState state);
}
