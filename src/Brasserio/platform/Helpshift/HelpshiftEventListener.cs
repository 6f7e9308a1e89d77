using System.Globalization;
using R3;

namespace Brasserio.Services.Helpshift;

/// <summary>Turns the desk's events into unread counts: a reported count, and 0 whenever one of its screens shows.</summary>
public sealed class HelpshiftEventListener : IHelpshiftEventsListener, IUnreadMessagesCountEventProvider, IDebugUnreadMessagesCountEventModifier, IDisposable
{
    private readonly Subject<UnreadMessagesCountEventData> _counts = new();
    private readonly IHelpshiftWrapperLogger _logger;

    public HelpshiftEventListener(IHelpshiftWrapperLogger logger) => _logger = logger;

    public Observable<UnreadMessagesCountEventData> OnReceivedUnreadMessagesCount => _counts;

    public void HandleHelpshiftEvent(string? eventName, IReadOnlyDictionary<string, object?> eventData)
    {
        switch (eventName)
        {
            case HelpshiftEvents.ReceivedUnreadMessageCount:
                if (!TryRead(eventData, HelpshiftEvents.KeyCount, Convert.ToInt64, out var count)) return;
                TryRead(eventData, HelpshiftEvents.KeyFromCache, Convert.ToBoolean, out var fromCache);
                // A count from the cache is not one from the server.
                _counts.OnNext(new UnreadMessagesCountEventData(count, FromServer: !fromCache));
                break;
            case HelpshiftEvents.WidgetToggle:
                if (TryRead(eventData, HelpshiftEvents.KeyVisible, Convert.ToBoolean, out var visible) && visible)
                    _counts.OnNext(new UnreadMessagesCountEventData(0, false));
                break;
        }
    }

    public void AuthenticationFailedForUser(string reason) => _logger.Critical($"Failed to authenticate user for Helpshift due to {reason}");

    public void SetUnreadMessagesCount(long count, bool fromServer) => _counts.OnNext(new UnreadMessagesCountEventData(count, fromServer));

    public void Dispose() => _counts.Dispose();

    // A value the desk sent in a form that does not read as the type is as good as missing.
    private static bool TryRead<T>(IReadOnlyDictionary<string, object?> data, string key, Func<object, IFormatProvider, T> convert, out T value)
    {
        value = default!;
        if (!data.TryGetValue(key, out var raw) || raw is null) return false;
        try
        {
            value = convert(raw, CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception e) when (e is FormatException or InvalidCastException or OverflowException)
        {
            return false;
        }
    }
}
