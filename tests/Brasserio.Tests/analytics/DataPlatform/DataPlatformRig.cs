/*
 * Builds the publishing front for tests: real store, sequence, connectivity and metadata model,
 * with fixed client, device and attribution data, and a queue that records instead of sending. A
 * published event passes from Sdk through Metadata and Sequence into Queue, where tests read the
 * envelopes. Clock, dispatcher, store and logger are shared by the parts, and the folder can be
 * passed in so that a second rig continues where the first stopped.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.Dispatching;
using Brasserio.Tests.Support;
using Brasserio.Engine;
using Brasserio.Services.Device;
using R3;

namespace Brasserio.Tests.Analytics.DataPlatform;

/// <summary>The publishing front over the real metadata model with fixed providers, a fixed clock and a temporary data folder.</summary>
public sealed class DataPlatformRig : IDisposable
{
    /// <summary>
    /// The 589 milliseconds are there to show up in the written timestamps, which the expected
    /// envelope text compares to the millisecond.
    /// </summary>
    public static readonly DateTimeOffset Now = new(2026, 3, 14, 9, 26, 53, 589, TimeSpan.Zero);

    private readonly TempFolder _temp;
    /// <summary>
    /// True only when the rig made the folder itself; a folder passed in is left for the caller to
    /// dispose.
    /// </summary>
    private readonly bool _ownsTemp;

    /// <summary>
    /// The geo client is given as a function of the rig because it may need parts that exist only
    /// once the constructor is running.
    /// </summary>
    public DataPlatformRig(TempFolder? temp = null, bool debug = false, Func<DataPlatformRig, IGeoClient>? geo = null, FrameDispatcher? dispatcher = null,
        string version = "1.4.2", DateTimeOffset? start = null)
    {
        // Set before the metadata model is built, so the model sees this version from the start.
        Client.AppBuildNumber = version;
        Clock = new VirtualTimeProvider(start ?? Now);
        Dispatcher = dispatcher ?? new FrameDispatcher();
        _ownsTemp = temp is null;
        _temp = temp ?? new TempFolder();
        Store = new KeyValueStore(_temp.Folder, Logger);
        Sequence = new EventSequenceNumber(Store, Dispatcher);
        Www = new CountingWww(new ObservableWwwWrapper(new HttpClient(), Clock, Dispatcher));
        Connectivity = new DataPlatformConnectivityProvider(Online, Www, Clock, Clock);
        Installation = new InstallationDataStore(Store);
        // The geo function runs here, when the clock, store, web client, connectivity and
        // installation data are set but Metadata and Sdk are still null. It must not use those
        // two.
        Metadata = new MetadataModel(Logger, Connectivity, Client, Device, Attribution, Available, geo?.Invoke(this) ?? new SilentGeo(), Installation, privacy: Privacy);
        Sdk = new DataPlatformSdk(Metadata, Queue, Sequence, Logger, new DebugService(debug));
    }

    public VirtualTimeProvider Clock { get; }
    public FrameDispatcher Dispatcher { get; }
    public RecordingLogger Logger { get; } = new();
    public KeyValueStore Store { get; }
    public EventSequenceNumber Sequence { get; }
    internal CountingWww Www { get; }
    public DataPlatformConnectivityProvider Connectivity { get; }
    public FixedClient Client { get; } = new();
    public FixedDevice Device { get; } = new();
    public FixedAttribution Attribution { get; } = new();
    public InstallationDataStore Installation { get; }
    public SettableAvailability Available { get; } = new();
    public MetadataModel Metadata { get; }
    public RecordingQueue Queue { get; } = new();
    public ReactiveProperty<bool> Online { get; } = new(true);
    /// <summary>
    /// Data selling starts out allowed, so the advertising ids appear unless a test turns it off.
    /// </summary>
    public SettablePrivacy Privacy { get; } = new() { DataSellingAllowed = true };
    public DataPlatformSdk Sdk { get; }
    public TempFolder Temp => _temp;

    public void Dispose()
    {
        // The sequence must be disposed before the folder: disposing it leaves the last number in
        // the store, as the restart test shows without running a frame.
        Metadata.Dispose();
        Sequence.Dispose();
        if (_ownsTemp) _temp.Dispose();
    }

    /// <summary>
    /// Stands in for the sending queue and keeps envelopes in the order they arrive. It locks
    /// because one test publishes from two threads.
    /// </summary>
    public sealed class RecordingQueue : IEventQueue
    {
        private readonly List<EventDto> _envelopes = [];

        public IReadOnlyList<EventDto> Envelopes
        {
            // Returns a copy, so a caller can go through it while another thread adds.
            get { lock (_envelopes) return _envelopes.ToArray(); }
        }

        public void Enqueue(EventDto envelope)
        {
            lock (_envelopes) _envelopes.Add(envelope);
        }
    }

    public sealed class FixedClient : IClientMetadata
    {
        public string PlayFabId { get; set; } = "5F3A9C";
        public string OrlundId { get; set; } = "";
        public string SavegameId { get; set; } = "";
        public string GooglePlayId => "";
        public string AppleGameCenterId => "";
        public string FacebookId => "";
        public string AppId => "Brasserio - Editor";
        public string AppBuildNumber { get; set; } = "1.4.2";
        public string BuildHash => "";
        public string MobileAdvertiserId { get; set; } = "adv-1";
    }

    public sealed class FixedDevice : IDeviceMetadata
    {
        public string DeviceId { get; set; } = "device-7";
        public string DeviceLanguage => "en-GB";
        public string GameLanguage => "en";
        public string BundleIdentifier { get; set; } = "com.orlundgames.brasserio";
        public string OperatingSystem { get; set; } = "Linux";
        public string OperatingSystemVersion => "Linux 6.1";
        public string DeviceModel => "Desktop X64";
        public string Resolution => "1280x800";
        public long RamSizeMb => 8192;
        /// <summary>
        /// Taken from the constant and not from Clock, so advancing the clock does not change the
        /// client time in envelopes.
        /// </summary>
        public DateTime CurrentTimeUtc => Now.UtcDateTime;
        public string CurrentTimeZone => "UTC";
        public bool OnWifi => true;
    }

    public sealed class FixedAttribution : IAttributionMetadata
    {
        public bool? Organic { get; set; } = true;
        public string Id { get; set; } = "attr-1";
    }

    /// <summary>
    /// Separate from Online: this value feeds the metadata model, while Online feeds the
    /// connectivity provider.
    /// </summary>
    public sealed class SettableAvailability : IConnectivityMetaData
    {
        public ReactiveProperty<bool> Value { get; } = new(true);
        public ReadOnlyReactiveProperty<bool> IsAvailable => Value;
        public void Dispose() { }
    }

    /// <summary>A lookup that never answers: the rig starts with its countries stored.</summary>
    private sealed class SilentGeo : IGeoClient
    {
        /// <summary>
        /// Completes at once without a value, so a subscriber gets no country from it.
        /// </summary>
        public Observable<GeoResult> GetGeoData() => Observable.Empty<GeoResult>();
    }

    /// <summary>Stores the countries before the model reads them, as an earlier run would have.</summary>
    public static TempFolder WithCountries(string first, string current)
    {
        var temp = new TempFolder();
        var store = new KeyValueStore(temp.Folder, new RecordingLogger());
        store.SetString(InstallationDataStore.CountryKey, first);
        store.SetString(InstallationDataStore.CurrentCountryKey, current);
        // The round-trip format keeps the full precision and the UTC mark.
        store.SetString(InstallationDataStore.LastCountryUpdateKey, Now.UtcDateTime.ToString("O"));
        // The model reads through a store of its own on the same folder, so the values must be
        // written out before this one is let go. The caller disposes the folder.
        store.Save();
        return temp;
    }
}
