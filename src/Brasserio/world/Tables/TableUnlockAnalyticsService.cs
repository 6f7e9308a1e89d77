using Brasserio.Features.Analytics;
using Brasserio.Features.DataPlatform;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Tables;

/// <summary>Tells the analytics platform of every table bought, by its type.</summary>
public sealed class TableUnlockAnalyticsService(ITablesUnlockProvider tables, IDataPlatformSdk sdk) : AbstractDisposableFeature, IInitializable
{
    public void Initialize() =>
        tables.OnTableUnlocked.Subscribe(sdk, static (type, s) => s.Publish(new TableUnlockedEventPayload(type))).AddTo(Disposer);
}
