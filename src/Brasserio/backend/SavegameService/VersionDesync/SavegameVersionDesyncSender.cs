/*
 * Subscribes to the desync events as it is constructed and sends each one on as an analytics
 * payload until it is disposed. It has to exist before the first event is published, since the
 * source replays nothing.
 */
using Brasserio.Features.DataPlatform;
using Brasserio.Packages.PackageVersions;
using R3;

namespace Brasserio.Services.Brindle.VersionDesync;

/// <summary>Publishes every desync event to analytics; an unknown package version reads 0.0.0.</summary>
public sealed class SavegameVersionDesyncSender : IDisposable
{
    private readonly IDisposable _subscription;

    public SavegameVersionDesyncSender(SavegameVersionDesyncEventSource events, IDataPlatformSdk dataPlatform, IPackageVersionProvider versions)
    {
        // The package versions are looked up at each event, so a payload carries those known when
        // it is sent.
        _subscription = events.OnEvent.Subscribe(e => dataPlatform.Publish(new SavegameVersionDesyncPayload(e.TotalStarted, e.TotalEnded,
            e.LastFailureLog, Version(versions, "com.orlundgames.brindle"), Version(versions, "com.orlundgames.cloudsave"),
            Version(versions, "com.orlundgames.cloudsavedataevents"))));
    }

    private static string Version(IPackageVersionProvider versions, string package) =>
        versions.TryGetVersion(package, out var version) ? version.ToString() : "0.0.0";

    public void Dispose() => _subscription.Dispose();
}
