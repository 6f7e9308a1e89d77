/*
 * Describes a script's own failure; only the stack trace may be missing.
 */
namespace Brasserio.Contracts.Player;

public sealed record ScriptExecutionError
{
    public required string Error { get; init; }

    public required string Message { get; init; }

    public string? StackTrace { get; init; }
}
