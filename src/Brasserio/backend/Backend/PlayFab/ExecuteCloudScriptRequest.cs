namespace Brasserio.Services.Backend.PlayFab;

public sealed class ExecuteCloudScriptRequest
{
    public string FunctionName { get; set; } = "";

    /// <summary>Sent as a JSON object whose keys are the record's field names.</summary>
    public object? FunctionParameter { get; set; }

    public bool? GeneratePlayStreamEvent { get; set; }

    public int? SpecificRevision { get; set; }

    public CloudScriptRevisionOption? RevisionSelection { get; set; }
}
