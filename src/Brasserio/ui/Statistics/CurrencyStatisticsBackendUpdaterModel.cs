using Brasserio.Features.Currencies;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend;
using R3;

namespace Brasserio.Features.Statistics;

/// <summary>
/// Sends the customer points gained in total as the player's leaderboard statistic: once when the game scope
/// starts and again after every rise.
/// </summary>
public sealed class CurrencyStatisticsBackendUpdaterModel(
    ICurrencyStatisticsCollectionProvider statistics,
    IPlayerStatisticsBackendService backend) : AbstractDisposableFeature, IInitializable
{
    public static readonly IReadOnlyList<CurrencyType> BackendStatistics = [CurrencyType.CustomerPoints];

    public void Initialize()
    {
        foreach (var model in statistics.All.Where(m => BackendStatistics.Contains(m.CurrencyType)))
        {
            var key = model.CurrencyType.ToStatisticKey();
            // The cast truncates toward zero and saturates at the 32-bit limits.
            model.CumulativeAmountGained.Subscribe(total => backend.UpdateStatistics(key, (int)total)).AddTo(Disposer);
        }
    }
}
