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
        Variant = Stored(playerPrefs) ?? TutorialVariant.Original;
        if (PlayedVariant(tutorials) is { } played) Store(played);
    }

    public TutorialVariant Variant { get; private set; }

    /// <summary>The first decision on a device is final: later calls change nothing.</summary>
    public void SetVariant(TutorialVariant variant)
    {
        if (Decide(_playerPrefs, variant)) Variant = variant;
    }

    /// <summary>Stores the device's first decision; false, changing nothing, once one is stored.</summary>
    public static bool Decide(IPlayerPrefs playerPrefs, TutorialVariant variant)
    {
        if (playerPrefs.WasABTestTutorialVariantSet) return false;
        Write(playerPrefs, variant);
        return true;
    }

    /// <summary>The variant stored on the device; null before the first decision.</summary>
    public static TutorialVariant? Stored(IPlayerPrefs playerPrefs) =>
        playerPrefs.WasABTestTutorialVariantSet && Enum.IsDefined((TutorialVariant)playerPrefs.ABTestTutorialVariant)
            ? (TutorialVariant)playerPrefs.ABTestTutorialVariant
            : null;

    private void Store(TutorialVariant variant)
    {
        Variant = variant;
        Write(_playerPrefs, variant);
    }

    private static void Write(IPlayerPrefs playerPrefs, TutorialVariant variant)
    {
        playerPrefs.ABTestTutorialVariant = (int)variant;
        playerPrefs.WasABTestTutorialVariantSet = true;
    }

    private static TutorialVariant? PlayedVariant(ITutorialCollectionPersistence tutorials)
    {
        if (tutorials[TutorialId.StartGameTutorial].State.Value == TutorialState.Completed) return TutorialVariant.Original;
        if (tutorials[TutorialId.StartGameTutorialVariant].State.Value == TutorialState.Completed) return TutorialVariant.Optional;
        return null;
    }
}
