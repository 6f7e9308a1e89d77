using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Time;
using R3;

namespace Brasserio.Features.Meta;

/// <summary>
/// Stamps the savegame's metadata at the signal before every full save, so the savers that follow write it;
/// the timed saves write what the last full save stamped.
/// </summary>
public sealed class MetaDataModel(
    IMetaDataPersistence persistence,
    ISavegameScheduler scheduler,
    ITimeService time,
    IClientVersionService clientVersion) : AbstractDisposableFeature, IInitializable
{
    public void Initialize() => scheduler.OnBeforeSaving.Subscribe(_ => Stamp()).AddTo(Disposer);

    private void Stamp()
    {
        persistence.UpdatedAtUtc.Value = time.UtcNow;
        persistence.ClientVersion.Value = clientVersion.Version;
        persistence.ClientBuild.Value = clientVersion.Build;
        // A device clock set back before the creation time would make the play time negative.
        persistence.PlayTimeTicks.Value = Math.Max(0, (persistence.UpdatedAtUtc.Value - persistence.CreatedAtUtc).Ticks);
    }
}
