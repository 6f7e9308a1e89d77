/*
 * Turns the stored privacy values into readable text, or deletes them. Listing and erasing both
 * walk the same key list, so a key added there is covered by both. They work on the store
 * directly, so a panel's unsaved working copy does not show up here.
 */
using System.Globalization;
using System.Text;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Preferences;

namespace Brasserio.Features.DataPrivacy;

/// <summary>The privacy cheats' view of the stored values: list them in the log, or erase them.</summary>
public static class DataPrivacyDebug
{
    public const string NotAvailable = "N/A";

    public static IReadOnlyList<string> GetKeys() =>
    [
        DataPrivacyKeys.KeyRoot, DataPrivacyKeys.VersionKey, DataPrivacyKeys.HasPassedConsentPromptOnceKey, DataPrivacyKeys.UserAgeKey,
        DataPrivacyKeys.PersonalizedDataAllowedKey, DataPrivacyKeys.DataSellingAllowedKey, DataPrivacyKeys.DataSharingDisabledByRemoteKey,
    ];

    public static string GetValueSafe(KeyValueStore store, string key)
    {
        // Asking for the key first keeps an absent value, shown as N/A, apart from a stored zero.
        if (!store.HasKey(key)) return NotAvailable;
        var text = store.GetString(key);
        // Text is tried first, then a float, and an integer is the last resort.
        if (text.Length > 0) return text;
        return store.HasFloat(key)
            ? store.GetFloat(key).ToString(CultureInfo.InvariantCulture)
            : store.GetInt(key).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>One message: the heading, then a line per key in the order of <see cref="GetKeys"/>.</summary>
    public static string Describe(KeyValueStore store)
    {
        var text = new StringBuilder("Data Privacy Settings:");
        foreach (var key in GetKeys()) text.Append('\n').Append(key).Append(": ").Append(GetValueSafe(store, key));
        return text.ToString();
    }

    public static void LogSettings(KeyValueStore store, IEngineLog log) => log.Log(Describe(store));

    public static void ClearSettings(KeyValueStore store)
    {
        // The store is saved once, after the last key is deleted.
        foreach (var key in GetKeys()) store.DeleteKey(key);
        store.Save();
    }
}
