using Brasserio.Features.Analytics;
using Brasserio.Features.DataPlatform;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.GameTime;

/// <summary>Tells the analytics platform the in-game day count as the game scene starts, then each new day.</summary>
public sealed class GameTimeAnalyticsService(IGameTimeProvider time, IDataPlatformSdk sdk) : AbstractDisposableFeature, IInitializable
{
    public void Initialize() =>
        time.CumulativeDays.DistinctUntilChanged().Subscribe(sdk, static (days, s) => s.Publish(new IngameDayPassedEventPayload(days))).AddTo(Disposer);
}
