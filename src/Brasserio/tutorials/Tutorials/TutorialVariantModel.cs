using Brasserio.Services.Preferences;

namespace Brasserio.Features.Tutorials;

/// <summary>The start tutorial's arm, decided once per device and kept in the device preferences; Original until decided.</summary>
public sealed class TutorialVariantModel : ITutorialVariantModifier
{
    private readonly IPlayerPrefs _playerPrefs;

    public TutorialVariantModel(IPlayerPrefs playerPrefs)
    {
        _playerPrefs = playerPrefs;
        var stored = playerPrefs.ABTestTutorialVariant;
        Variant = playerPrefs.WasABTestTutorialVariantSet && Enum.IsDefined((TutorialVariant)stored) ? (TutorialVariant)stored : TutorialVariant.Original;
    }

    public TutorialVariant Variant { get; private set; }

    public void SetVariant(TutorialVariant variant)
    {
        Variant = variant;
        _playerPrefs.ABTestTutorialVariant = (int)variant;
        _playerPrefs.WasABTestTutorialVariantSet = true;
    }
}
