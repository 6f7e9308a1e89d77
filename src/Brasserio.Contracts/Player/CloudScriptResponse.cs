using System.Text.Json.Serialization;

namespace Brasserio.Contracts.Player;

/// <summary>What a cloud-script function answers: whether it did its work, and why not. Its members come first in every answer.</summary>
public record CloudScriptResponse
{
    [JsonPropertyName("success"), JsonPropertyOrder(-1)]
    public bool Success { get; init; }

    [JsonPropertyName("error"), JsonPropertyOrder(-1)]
    public string? Error { get; init; }
}
