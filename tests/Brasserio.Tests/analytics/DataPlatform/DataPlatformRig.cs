using Brasserio.Engine.Preferences;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Optionals;
using Brasserio.Services.Authentication;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Device;
using Brasserio.Services.Halvard;
using Brasserio.Tests.Support;
using Brasserio.Engine;
using R3;

namespace Brasserio.Tests.Analytics.DataPlatform;

/// <summary>The publishing front over fixed metadata, a fixed clock and a temporary data folder.</summary>
public sealed class DataPlatformRig : IDisposable
{
    public static readonly DateTimeOffset Now = new(2026, 3, 14, 9, 26, 53, 589, TimeSpan.Zero);

    private readonly TempFolder _temp;
    private readonly bool _ownsTemp;

    public DataPlatformRig(TempFolder? temp = null, IEventMetadataProvider? metadata = null, bool debug = false, int queueCapacity = InMemoryEventQueue.DefaultCapacity)
    {
        Queue = new InMemoryEventQueue(queueCapacity);
        _ownsTemp = temp is null;
        _temp = temp ?? new TempFolder();
        Store = new KeyValueStore(_temp.Folder, Logger);
        Store.SetString(DesktopNativeId.StoreKey, "device-7");
        Sequence = new EventSequenceNumber(Store, Dispatcher);
        Metadata = metadata ?? new AvailableEventMetadataProvider(new FixedVersion(), Store, new FixedPlayFabId(), new FixedOrlundId(), Clock);
        Sdk = new DataPlatformSdk(Metadata, Queue, Sequence, new DataPlatformConnectivityProvider(Online, new ObservableWwwWrapper(new HttpClient(), Clock), Clock, Clock),
            Privacy, Logger, new DebugService(debug));
    }

    public VirtualTimeProvider Clock { get; } = new(Now);
    public FrameDispatcher Dispatcher { get; } = new();
    public RecordingLogger Logger { get; } = new();
    public KeyValueStore Store { get; }
    public EventSequenceNumber Sequence { get; }
    public IEventMetadataProvider Metadata { get; }
    public InMemoryEventQueue Queue { get; }
    public ReactiveProperty<bool> Online { get; } = new(true);
    public SettablePrivacy Privacy { get; } = new();
    public DataPlatformSdk Sdk { get; }
    public TempFolder Temp => _temp;

    public void Dispose()
    {
        Sequence.Dispose();
        if (_ownsTemp) _temp.Dispose();
    }

    private sealed class FixedVersion : IClientVersionService
    {
        public string Version => "1.4.2";
        public string Build => "142";
        public string CompleteInfoFormatted => "1.4.2 (142)";
    }

    private sealed class FixedPlayFabId : IPlayFabIdStorage
    {
        public void Store(string playFabId) { }
        public IOptional<string> Get() => Optional.Of("5F3A9C");
    }

    private sealed class FixedOrlundId : IOrlundIdStorage
    {
        public void Store(string orlundId) { }
        public IOptional<string> Get() => Optional.Empty<string>();
        public void Reset() { }
    }
}
