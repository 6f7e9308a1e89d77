/*
 * Keeps build info preferences in a dictionary and counts saves, so tests can check what was
 * stored and whether it was saved. Writes are visible to reads at once, without a save.
 */
using Brasserio.Packages.BuildInformation;

namespace Brasserio.Tests.Core.BuildInformation;

internal sealed class InMemoryBuildInfoPreferences : IBuildInfoPreferences
{
    public Dictionary<string, object> Values { get; } = new();
    public int Saves { get; private set; }

    public bool HasKey(string key) => Values.ContainsKey(key);
    /// <summary>
    /// The cast expects the type that was written: reading a key stored by SetInt as a string
    /// throws instead of giving the default.
    /// </summary>
    public string GetString(string key, string defaultValue = "") => Values.TryGetValue(key, out var v) ? (string)v : defaultValue;
    public void SetString(string key, string value) => Values[key] = value;
    public int GetInt(string key, int defaultValue = 0) => Values.TryGetValue(key, out var v) ? (int)v : defaultValue;
    public void SetInt(string key, int value) => Values[key] = value;
    public void DeleteKey(string key) => Values.Remove(key);
    public void Save() => Saves++;
}
