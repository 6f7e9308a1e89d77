namespace Brasserio.Packages.ServerCalls;

/// <summary>
/// A time-out its request chose not to repeat: the error rule does not send it again either, so a POST that may have
/// been carried out is not sent twice.
/// </summary>
public sealed class TimeoutNotRetriedException(string message) : TimeoutException(message);
