namespace Brasserio.Services.Helpshift;

/// <summary>What the desk reports back: named events with their data, and a failed sign-in.</summary>
public interface IHelpshiftEventsListener
{
    void HandleHelpshiftEvent(string? eventName, IReadOnlyDictionary<string, object?> eventData);

    void AuthenticationFailedForUser(string reason);
}
