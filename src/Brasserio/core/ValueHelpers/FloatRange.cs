using System.Text.Json.Serialization;

namespace Brasserio.Packages.ValueHelpers;

/// <summary>A pair of numbers a designer sets in a configuration asset.</summary>
public sealed class FloatRange : IReadOnlyRange<float>
{
    public FloatRange()
    {
    }

    // Set only by the asset's reader, which the compile-time serializers reach through the setters this assembly alone sees.
    [JsonInclude]
    public float From { get; internal set; }

    [JsonInclude]
    public float To { get; internal set; }
}
