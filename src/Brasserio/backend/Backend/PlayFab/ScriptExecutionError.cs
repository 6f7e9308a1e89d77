/*
 * Describes a script's failure; of its texts only the stack trace may be null.
 */
namespace Brasserio.Services.Backend.PlayFab;

public sealed class ScriptExecutionError
{
    public string Error { get; set; } = "";
    public string Message { get; set; } = "";
    public string? StackTrace { get; set; }
}
