using System.Text.Json;

namespace Brasserio.Services.Backend.PlayFab;

public sealed class ExecuteCloudScriptResult
{
    public string FunctionName { get; set; } = "";
    public int Revision { get; set; }

    /// <summary>What the function returned; absent when it returned nothing.</summary>
    public JsonElement? FunctionResult { get; set; }

    /// <summary>Set when the script itself failed, though the call succeeded.</summary>
    public ScriptExecutionError? Error { get; set; }
}
