using Brasserio.Engine.Logging;

namespace Brasserio.Services.Backend.Invites;

/// <summary>A host without a clipboard keeps the last link for whoever asks; the log says one was made, never the link, which holds a token.</summary>
public sealed class LoggedShareSheet(IEngineLog log) : IShareSheet
{
    public string? LastLink { get; private set; }

    public void Share(string link)
    {
        LastLink = link;
        log.Log("an invite link was made");
    }
}
