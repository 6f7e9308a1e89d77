namespace Brasserio.Packages.ServerCalls;

/// <summary>Where one attempt of a server call stands.</summary>
public enum ServerCallState
{
    Pending = 0,
    Sent = 1,
    Success = 2,
    Timeout = 3,
    Error = 4,
    Cancel = 5,
}
