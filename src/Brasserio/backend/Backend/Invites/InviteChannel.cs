namespace Brasserio.Services.Backend.Invites;

/// <summary>Where an invite is shared.</summary>
public enum InviteChannel
{
    /// <summary>The system's share sheet: "nativeshare".</summary>
    Native = 0,
}
