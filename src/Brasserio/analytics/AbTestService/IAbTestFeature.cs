namespace Brasserio.Packages.Lumeo;

/// <summary>A game feature an A/B test switches; <see cref="Feature"/> is its <c>AbTestFeatureType</c> member's name.</summary>
public interface IAbTestFeature
{
    string Feature { get; }

    void ActivateFeature(string? payload);

    void UpdateFeature(string? oldPayload, string? newPayload);

    void DeactivateFeature();
}
