using Brasserio.Engine.Preferences;

namespace Brasserio.Services.Device;

/// <summary>
/// A desktop has no device identifier to ask for, so one is made on first use and kept in the device's store:
/// the device login must see the same id on every run, or each start would look like a new player.
/// </summary>
public sealed class DesktopNativeId : INativeDeviceId
{
    public const string StoreKey = "Device.NativeId";

    private readonly KeyValueStore _store;

    public DesktopNativeId(KeyValueStore store) => _store = store;

    public string GetNativeId()
    {
        var stored = _store.GetString(StoreKey);
        if (stored.Length > 0) return stored;
        var id = Guid.NewGuid().ToString();
        _store.SetString(StoreKey, id);
        _store.Save();
        return id;
    }
}
