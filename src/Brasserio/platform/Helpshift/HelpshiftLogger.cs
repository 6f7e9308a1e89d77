using Brasserio.Packages.Logging;

namespace Brasserio.Services.Helpshift;

/// <summary>The desk's log lines in the game's log; only errors are kept.</summary>
public sealed class HelpshiftLogger(ILogger logger) : IHelpshiftWrapperLogger
{
    public void Debug(string message, params object[] args) { }

    public void Warning(string message, params object[] args) { }

    // The message goes in as a value: a player's text in it may hold braces.
    public void Error(string message) => logger.Error("[Helpshift] {0}", message);

    public void Critical(string message) => logger.Critical("[Helpshift] {0}", message);
}
