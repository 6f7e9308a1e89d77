using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Meta;

/// <summary>
/// Stamps the savegame's metadata at the signal before every full save, so the savers that follow write it, and when a
/// description of the savegame is asked for; the timed saves write what the last stamp wrote. The play time is the one the
/// sessions count: the savegame's age would fall when a folder played on a clock that ran ahead (the headless host's) is
/// played again on the real one, and it counts the days the game was closed.
/// </summary>
public sealed class MetaDataModel(
    IMetaDataPersistence persistence,
    ISavegameScheduler scheduler,
    ITimeService time,
    IClientVersionService clientVersion,
    Savegame savegame) : AbstractDisposableFeature, IInitializable, IMetaDataStamp
{
    public void Initialize() => scheduler.OnBeforeSaving.Subscribe(_ => Stamp()).AddTo(Disposer);

    public void Stamp()
    {
        persistence.UpdatedAtUtc.Value = time.UtcNow;
        persistence.ClientVersion.Value = clientVersion.Version;
        persistence.ClientBuild.Value = clientVersion.Build;
        persistence.PlayTimeTicks.Value = Math.Max(0, savegame.Data.SessionSavegame.OverallPlayTimeTicks);
    }
}
