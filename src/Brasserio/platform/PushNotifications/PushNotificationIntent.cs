/*
 * Holds a shown notification's data, compared by value, and prints it as labelled lines for
 * reading.
 */
namespace Brasserio.Services.PushNotifications;

public sealed record PushNotificationIntent(string Id, string Channel, string Title, string Text, string IntentData) : IPushNotificationIntent
{
    public override string ToString() =>
        "Notification Id : " + Id + "\n\n .Channel: " + Channel + "\n .Title: " + Title + "\n .Body: " + Text + "\n .IntentData: " + IntentData;
}
