/*
 * Gives derived cloud-script answers a common outcome; a missing "success" key reads as false.
 */
using System.Text.Json.Serialization;

namespace Brasserio.Services.Backend.PlayFab.Dtos.Responses;

public class CloudScriptResponse
{
    [JsonPropertyName("success")] public bool Success { get; set; }
    [JsonPropertyName("error")] public string? Error { get; set; }
}
