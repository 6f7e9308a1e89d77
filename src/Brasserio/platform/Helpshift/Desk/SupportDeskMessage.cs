namespace Brasserio.Services.Helpshift.Desk;

/// <summary>One line of the conversation: the player's or the support team's.</summary>
public sealed record SupportDeskMessage(bool FromSupport, string Text, DateTimeOffset SentAt);
