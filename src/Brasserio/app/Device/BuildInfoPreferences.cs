/*
 * Forwards each call unchanged to the key-value store it is given and keeps no copy, so reads and
 * writes meet whatever else uses the same keys there.
 */
using Brasserio.Engine.Preferences;
using Brasserio.Packages.BuildInformation;

namespace Brasserio.Services.Device;

/// <summary>The developer overrides of the build information, kept in the device's key-value store.</summary>
public sealed class BuildInfoPreferences : IBuildInfoPreferences
{
    private readonly KeyValueStore _store;

    public BuildInfoPreferences(KeyValueStore store) => _store = store;

    public bool HasKey(string key) => _store.HasKey(key);
    /// <summary>
    /// An omitted default goes on as empty text, so use HasKey to tell a missing key from stored
    /// empty text.
    /// </summary>
    public string GetString(string key, string defaultValue = "") => _store.GetString(key, defaultValue);
    public void SetString(string key, string value) => _store.SetString(key, value);
    public int GetInt(string key, int defaultValue = 0) => _store.GetInt(key, defaultValue);
    public void SetInt(string key, int value) => _store.SetInt(key, value);
    public void DeleteKey(string key) => _store.DeleteKey(key);
    public void Save() => _store.Save();
}
