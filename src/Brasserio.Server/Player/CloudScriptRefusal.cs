namespace Brasserio.Server.Player;

/// <summary>A cloud-script call the server will not run for this caller: answered with the status, and nothing is kept.</summary>
public sealed class CloudScriptRefusal(int status, string message) : Exception(message)
{
    public int Status { get; } = status;
}
