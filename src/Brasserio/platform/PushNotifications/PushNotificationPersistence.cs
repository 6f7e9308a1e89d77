/*
 * Remembers the last scheduled notification of each kind in a list that the constructor fills from
 * the preferences. Lookups read the list alone; each change rewrites the whole list to the
 * preferences, so the two agree after every registration or removal.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Optionals;
using Brasserio.Services.Preferences;

namespace Brasserio.Services.PushNotifications;

/// <summary>
/// The notification cache, mirrored in the preferences as a JSON array of {NotificationId, NotificationType, FireTime}
/// in registration order. Fire times are written as local times with their offset from UTC.
/// </summary>
public sealed class PushNotificationPersistence : IPushNotificationPersistence
{
    /// <summary>
    /// The F digits drop trailing zeros and zzz adds the offset: half past six in a zone two hours
    /// ahead is written as 18:30:00+02:00, and half a second later as 18:30:00.5+02:00.
    /// </summary>
    private const string FireTimeFormat = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFzzz";

    private readonly IPlayerPrefs _prefs;
    private readonly TimeZoneInfo _zone;
    /// <summary>
    /// Holds at most one entry per kind; registering a kind again moves it to the end.
    /// </summary>
    private readonly List<SerializablePushNotification> _entries = new();

    public PushNotificationPersistence(IPlayerPrefs prefs, TimeProvider clock, ILogger logger)
    {
        _prefs = prefs;
        _zone = clock.LocalTimeZone;
        Load(prefs.PushNotificationCache, logger);
    }

    /// <summary>
    /// A fresh copy on each read, so PushNotificationService.CancelAll can loop over it while each
    /// Cancel removes an entry.
    /// </summary>
    public IReadOnlyList<PushNotificationType> CachedTypes => _entries.Select(e => e.NotificationType).ToList();

    public void RegisterNotification(IPushNotification notification, string notificationId)
    {
        // Keeps the kind unique. If it was cached, the preferences are written twice, first
        // without the old entry.
        ClearNotification(notification.Type);
        _entries.Add(new SerializablePushNotification(notificationId, notification.Type, notification.FireTimeLocal));
        Write();
    }

    public void ClearNotification(PushNotificationType type)
    {
        // Nothing is written when the kind was not cached.
        if (_entries.RemoveAll(e => e.NotificationType == type) > 0) Write();
    }

    public IOptional<string> GetCachedNotificationId(PushNotificationType type) =>
        Find(type) is { } entry ? Optional.Of(entry.NotificationId) : Optional.Empty<string>();

    public IOptional<DateTime> GetCachedNotificationFireTime(PushNotificationType type) =>
        Find(type) is { } entry ? Optional.Of(entry.FireTime) : Optional.Empty<DateTime>();

    private SerializablePushNotification? Find(PushNotificationType type) => _entries.Find(e => e.NotificationType == type);

    private void Write()
    {
        var array = new JsonArray();
        foreach (var entry in _entries)
        {
            // Unspecified makes GetUtcOffset read the time as one in _zone, and keeps the
            // DateTimeOffset constructor from rejecting a Local or Utc time whose offset differs.
            var local = DateTime.SpecifyKind(entry.FireTime, DateTimeKind.Unspecified);
            var offset = new DateTimeOffset(local, _zone.GetUtcOffset(local));
            array.Add((JsonNode)new JsonObject
            {
                ["NotificationId"] = entry.NotificationId,
                ["NotificationType"] = (int)entry.NotificationType,
                ["FireTime"] = offset.ToString(FireTimeFormat, CultureInfo.InvariantCulture),
            });
        }
        _prefs.PushNotificationCache = array.ToJsonString();
    }

    // A cache that cannot be read is only a cache: the game goes on with an empty one and says why.
    private void Load(string text, ILogger logger)
    {
        // Blank text means nothing was stored yet: the cache stays empty and no error is logged.
        if (string.IsNullOrWhiteSpace(text)) return;
        try
        {
            if (JsonNode.Parse(text) is not JsonArray array) throw new JsonException("the cache is not a JSON array");
            foreach (var node in array)
            {
                if (node is not JsonObject entry) throw new JsonException("an entry is not a JSON object");
                // A missing value throws here, while GetValue throws InvalidOperationException on
                // a wrong type; the catch below takes both.
                var id = entry["NotificationId"]?.GetValue<string>() ?? throw new JsonException("an entry has no NotificationId");
                // The cast does not check the enumeration, so a stored 0 is kept as a kind and can
                // still be cancelled.
                var type = (PushNotificationType)(entry["NotificationType"]?.GetValue<int>() ?? throw new JsonException("entry " + id + " has no NotificationType"));
                var fireText = entry["FireTime"]?.GetValue<string>() ?? throw new JsonException("entry " + id + " has no FireTime");
                if (!DateTimeOffset.TryParse(fireText, CultureInfo.InvariantCulture, DateTimeStyles.None, out var fireTime))
                    throw new JsonException("entry " + id + " has an unreadable FireTime \"" + fireText + "\"");
                // A later entry of the same kind wins, as a later registration would.
                _entries.RemoveAll(e => e.NotificationType == type);
                // Converted to the present zone, so the moment is kept and not the clock reading:
                // 18:30+02:00 becomes 17:30 in a zone one hour ahead of UTC.
                _entries.Add(new SerializablePushNotification(id, type, TimeZoneInfo.ConvertTime(fireTime, _zone).DateTime));
            }
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            // Entries read before the bad one are dropped too; the stored text stays as it is
            // until the next write.
            _entries.Clear();
            logger.Error("[PushNotifications] The stored notification cache cannot be read (" + exception.Message + "); it starts empty.");
        }
    }
}
