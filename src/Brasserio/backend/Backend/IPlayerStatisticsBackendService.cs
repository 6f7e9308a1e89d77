namespace Brasserio.Services.Backend;

/// <summary>The player's statistics on the backend (the leaderboards read them).</summary>
public interface IPlayerStatisticsBackendService
{
    /// <summary>Keeps the latest amount per key and sends the buffer once no new value came for a while.</summary>
    void UpdateStatistics(string statisticKey, int amount);
}
