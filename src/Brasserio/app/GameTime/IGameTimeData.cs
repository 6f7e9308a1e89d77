namespace Brasserio.Features.GameTime.Data;

public interface IGameTimeData
{
    TimeSpan GetIncrementPerTick();
    float GetTickIntervalSeconds();

    /// <summary>The phase of the time's minute, rounded half to even; the time must lie within one day.</summary>
    GameTimePhase GetPhase(TimeSpan time);

    /// <summary>The latest start among the phase's ranges, so a night that wraps past midnight starts in the evening.</summary>
    TimeSpan GetPhaseStart(GameTimePhase phase);
}
