using System.Text.Json.Serialization;

namespace Brasserio.Packages.ValueHelpers;

/// <summary>A pair of numbers a designer sets in a configuration asset.</summary>
public sealed class FloatRange : IReadOnlyRange<float>
{
    [JsonInclude, JsonPropertyName("From")]
    private float _from = 0f;

    [JsonInclude, JsonPropertyName("To")]
    private float _to = 0f;

    public FloatRange()
    {
    }

    [JsonIgnore]
    public float From => _from;

    [JsonIgnore]
    public float To => _to;
}
