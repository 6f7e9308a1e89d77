namespace Brasserio.Services.Helpshift;

/// <summary>The names of the desk's events and of their data.</summary>
public static class HelpshiftEvents
{
    public const string ReceivedUnreadMessageCount = "receivedUnreadMessageCount";
    public const string WidgetToggle = "widgetToggle";
    public const string KeyCount = "count";
    public const string KeyFromCache = "fromCache";
    public const string KeyVisible = "visible";
}
