namespace Brasserio.Services.Helpshift.Desk;

/// <summary>Where the conversation stands, for the panel to say.</summary>
public enum SupportDeskState
{
    Idle = 0,
    Loading = 1,
    Sending = 2,
    TooLong = 3,
    Offline = 4,
    Failed = 5,
}
