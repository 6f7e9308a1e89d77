namespace Brasserio.Server.Analytics;

/// <summary>One event of a posted batch: its envelope as sent, and the two members the store keys and counts it by.</summary>
public sealed record HubMessage(string EventId, string EventName, string Body);
