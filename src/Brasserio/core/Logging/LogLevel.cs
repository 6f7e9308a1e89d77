/*
 * Ranks log events by rising severity, from Trace at 0 up to Critical, with None above them all.
 */
namespace Brasserio.Packages.Logging;

public enum LogLevel
{
    Trace = 0,
    Debug = 1,
    Information = 2,
    Warning = 3,
    Error = 4,
    Critical = 5,
    None = 6,
}
