using System.Globalization;
using Brasserio.Packages.Logging;
using Brasserio.Services.Halvard.TechnicalHealth;

namespace Brasserio.Services.Halvard;

/// <summary>The account service's lines in the game's log: errors only; the rest would be noise in a player's log.</summary>
public sealed class HalvardLogger(ILogger logger) : IHalvardLogger, IHalvardDataEventsLogger
{
    public void Trace(string message, params object?[] args) { }

    public void Info(string message, params object?[] args) { }

    public void Warning(string message, params object?[] args) { }

    public void Error(string message, params object?[] args) => logger.Error("[Halvard] " + Format(message, args));

    public void Error(string message, Exception exception, params object?[] args) => logger.Error("[Halvard] " + Format(message, args), exception);

    private static string Format(string message, object?[] args) => args.Length == 0 ? message : string.Format(CultureInfo.InvariantCulture, message, args);
}
