using System.Text.Json;

namespace Brasserio.Contracts.Player;

/// <summary>What a function returned (absent when nothing), or the script's own failure though the call succeeded.</summary>
public sealed record ExecuteCloudScriptResult
{
    public required string FunctionName { get; init; }

    public required int Revision { get; init; }

    public JsonElement? FunctionResult { get; init; }

    public ScriptExecutionError? Error { get; init; }
}
