using Brasserio.Features.Tutorials;
using Brasserio.Services.Preferences;

namespace Brasserio.Desktop;

/// <summary>The command line's choice of the start tutorial's variant, decided as the game's own first decision is.</summary>
public static class TutorialVariantOption
{
    /// <returns>What became of the choice, for the console.</returns>
    public static string Apply(IPlayerPrefs prefs, TutorialVariant variant) =>
        TutorialVariantModel.Decide(prefs, variant)
            ? $"tutorial variant {Name(variant)} stored for this data folder"
            : $"this data folder has decided on the tutorial variant {Name(TutorialVariantModel.Stored(prefs) ?? TutorialVariant.Original)} already: --tutorial-variant {Name(variant)} changes nothing";

    private static string Name(TutorialVariant variant) => variant.ToString().ToLowerInvariant();
}
