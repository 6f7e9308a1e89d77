/*
 * Pairs a log line with its channel, as ListenedEngineLog publishes it.
 */
namespace Brasserio.Packages.Debugging;

public readonly record struct LogMessage(LogMessageType Type, string Message);
