/*
 * Wires a real DataPrivacyService to a real key-value store in a temporary folder, replacing only
 * the analytics bus with a list. Tests can seed Store or Storage beneath the service, or call the
 * service and inspect both, since all three share one preference file.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Platform.DataPrivacy;

/// <summary>The privacy service over a preference file of its own, with what it publishes kept.</summary>
public sealed class PrivacyRig : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Disposer _disposer = new(null, DisposerType.Project);

    public PrivacyRig()
    {
        // The order matters: storage wraps the store and the service takes the storage. Config and
        // Analytics are already set, as property initializers run before the constructor body.
        Store = new KeyValueStore(_folder.Folder, new RecordingLogger());
        Storage = new DataPrivacyStorage(Store);
        Service = new DataPrivacyService(Config, Storage, new DataPrivacyEventFactory(), Analytics, _disposer);
    }

    public DataPrivacyConfig Config { get; } = new();
    public KeyValueStore Store { get; }
    public DataPrivacyStorage Storage { get; }
    public DataPrivacyService Service { get; }
    public Published Analytics { get; } = new();

    /// <summary>The preference file as the next start reads it.</summary>
    public KeyValueStore Reopened() => new(_folder.Folder, new RecordingLogger());

    public void Dispose()
    {
        // The service's disposer goes first, while the folder still exists.
        _disposer.Dispose();
        _folder.Dispose();
    }

    public sealed class Published : IDataPrivacyAnalyticsEventBus
    {
        public List<IDataPlatformPayload> Payloads { get; } = new();
        /// <summary>
        /// Keeps payloads in the order they were published and sends nothing on.
        /// </summary>
        public void Publish(IDataPlatformPayload payload) => Payloads.Add(payload);
    }
}
