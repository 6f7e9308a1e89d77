using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Services.Preferences;

namespace Brasserio.Features.Tutorials;

/// <summary>
/// The start tutorial's arm, decided once per device and kept in the device preferences; Original until decided.
/// Once a start tutorial is done the savegame decides instead, and the preferences are rewritten to agree, so a
/// savegame brought to another device keeps the unlocks of the arm it played.
/// </summary>
public sealed class TutorialVariantModel : ITutorialVariantModifier
{
    private readonly IPlayerPrefs _playerPrefs;

    public TutorialVariantModel(IPlayerPrefs playerPrefs, ITutorialCollectionPersistence tutorials)
    {
        _playerPrefs = playerPrefs;
        var stored = playerPrefs.ABTestTutorialVariant;
        Variant = playerPrefs.WasABTestTutorialVariantSet && Enum.IsDefined((TutorialVariant)stored) ? (TutorialVariant)stored : TutorialVariant.Original;
        if (PlayedVariant(tutorials) is { } played) Store(played);
    }

    public TutorialVariant Variant { get; private set; }

    /// <summary>The first decision on a device is final: later calls change nothing.</summary>
    public void SetVariant(TutorialVariant variant)
    {
        if (_playerPrefs.WasABTestTutorialVariantSet) return;
        Store(variant);
    }

    private void Store(TutorialVariant variant)
    {
        Variant = variant;
        _playerPrefs.ABTestTutorialVariant = (int)variant;
        _playerPrefs.WasABTestTutorialVariantSet = true;
    }

    private static TutorialVariant? PlayedVariant(ITutorialCollectionPersistence tutorials)
    {
        if (tutorials[TutorialId.StartGameTutorial].State.Value == TutorialState.Completed) return TutorialVariant.Original;
        if (tutorials[TutorialId.StartGameTutorialVariant].State.Value == TutorialState.Completed) return TutorialVariant.Optional;
        return null;
    }
}
