/*
 * Stores the pending reminders as one JSON array under a single preference key. Save writes the
 * whole list, and Load turns it back into due times and intents. Both must use the same property
 * names and date format, or stored reminders no longer load.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brasserio.Packages.Logging;
using Brasserio.Services.Preferences;

namespace Brasserio.Services.PushNotifications;

/// <summary>
/// The reminders still to come, kept in the preferences as the desktop keeps none: a game started again shows each at
/// its time, under the id the notification cache knows it by.
/// </summary>
public sealed class DesktopNotificationSchedule(IPlayerPrefs prefs, ILogger logger)
{
    public IReadOnlyList<(DateTime DueUtc, PushNotificationIntent Intent)> Load()
    {
        var text = prefs.GetString(PlayerPrefsKeys.PushNotificationsDesktopSchedule, "");
        if (string.IsNullOrWhiteSpace(text)) return [];
        try
        {
            // ToList runs the parsing inside the try; a lazy sequence would throw later, in the
            // caller's loop.
            return JsonNode.Parse(text)!.AsArray().Select(node =>
            {
                var entry = node!.AsObject();
                // RoundtripKind keeps a time written with a Z as UTC, so ToUniversalTime leaves it
                // unchanged.
                var due = DateTime.Parse(entry["DueUtc"]!.GetValue<string>(), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind).ToUniversalTime();
                return (due, new PushNotificationIntent(entry["Id"]!.GetValue<string>(), entry["Channel"]!.GetValue<string>(),
                    entry["Title"]!.GetValue<string>(), entry["Text"]!.GetValue<string>(), entry["IntentData"]!.GetValue<string>()));
            }).ToList();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException or NullReferenceException)
        {
            // One bad entry, such as a missing property, discards the whole list, not just itself.
            logger.Error("[PushNotifications] The stored reminders cannot be read (" + exception.Message + "); none is restored.");
            return [];
        }
    }

    /// <summary>
    /// Replaces what was stored, so callers pass every reminder still pending; an empty sequence
    /// stores [], which loads as no reminders.
    /// </summary>
    public void Save(IEnumerable<(DateTime DueUtc, PushNotificationIntent Intent)> reminders)
    {
        var array = new JsonArray();
        foreach (var (due, intent) in reminders)
        {
            array.Add((JsonNode)new JsonObject
            {
                ["Id"] = intent.Id, ["Channel"] = intent.Channel, ["Title"] = intent.Title, ["Text"] = intent.Text,
                ["IntentData"] = intent.IntentData, ["DueUtc"] = due.ToString("O", CultureInfo.InvariantCulture),
            });
        }
        prefs.SetString(PlayerPrefsKeys.PushNotificationsDesktopSchedule, array.ToJsonString());
    }
}
