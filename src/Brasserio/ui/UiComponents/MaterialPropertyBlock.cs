namespace Brasserio.Packages.UiComponents;

/// <summary>Shader values of one renderer, kept apart from the shared look so one bar's fill does not change every bar.</summary>
public sealed class MaterialPropertyBlock
{
    private readonly Dictionary<string, float> _floats = new();

    /// <summary>The stored value, or 0 when the property was never set.</summary>
    public float GetFloat(string propertyId) => _floats.GetValueOrDefault(propertyId);

    public void SetFloat(string propertyId, float value) => _floats[propertyId] = value;

    public bool HasFloat(string propertyId) => _floats.ContainsKey(propertyId);

    internal MaterialPropertyBlock Copy()
    {
        var copy = new MaterialPropertyBlock();
        foreach (var (key, value) in _floats) copy._floats[key] = value;
        return copy;
    }
}
