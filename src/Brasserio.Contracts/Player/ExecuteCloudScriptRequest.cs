using System.Text.Json;

namespace Brasserio.Contracts.Player;

/// <summary>A run of one cloud-script function, at the revision asked for.</summary>
public sealed record ExecuteCloudScriptRequest
{
    public required string FunctionName { get; init; }

    /// <summary>The function's parameter, one JSON object.</summary>
    public JsonElement? FunctionParameter { get; init; }

    public bool? GeneratePlayStreamEvent { get; init; }

    public int? SpecificRevision { get; init; }

    public CloudScriptRevisionOption? RevisionSelection { get; init; }
}
