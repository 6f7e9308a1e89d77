namespace Brasserio.Packages.Lumeo;

/// <summary>For the debug options panel: switches a feature by hand, leaving the stored tests alone.</summary>
public interface ICheatAbTestFeatureService
{
    void ActivateFeature(string featureType, string? featurePayload);

    void DeactivateFeature(string featureType);
}
