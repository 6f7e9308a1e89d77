using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Services.Time;

/// <summary>Stamps the savegame with the time of every save, just before the savers run.</summary>
public sealed class ApplicationTimePersistence(ApplicationTimeSavegame savegame, Observable<Unit> onBeforeSaving, TimeProvider clock)
    : IApplicationTimePersistence, IInitializable, IDisposable
{
    private IDisposable? _subscription;

    public DateTime LastSavedTimeStamp => savegame.LastSavedTimeStamp.Time;

    public void Initialize() =>
        _subscription ??= onBeforeSaving.Subscribe(_ => savegame.LastSavedTimeStamp.Time = clock.GetUtcNow().UtcDateTime);

    public void Dispose() => _subscription?.Dispose();
}
