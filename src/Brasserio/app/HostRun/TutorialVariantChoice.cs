using Brasserio.Features.Tutorials;
using Brasserio.Services.Preferences;

namespace Brasserio.Services.HostRun;

/// <summary>A host's choice of the start tutorial's variant (original or optional), decided as the game's own first decision is.</summary>
public static class TutorialVariantChoice
{
    public static readonly IReadOnlyList<string> Names = ["original", "optional"];

    /// <returns>What became of the choice, for the console.</returns>
    public static string Apply(IPlayerPrefs prefs, string name)
    {
        var variant = name switch
        {
            "original" => TutorialVariant.Original,
            "optional" => TutorialVariant.Optional,
            _ => throw new ArgumentException($"There is no tutorial variant '{name}'.", nameof(name)),
        };
        return TutorialVariantModel.Decide(prefs, variant)
            ? $"tutorial variant {Name(variant)} stored for this data folder"
            : $"this data folder has decided on the tutorial variant {Name(TutorialVariantModel.Stored(prefs) ?? TutorialVariant.Original)} already: --tutorial-variant {name} changes nothing";
    }

    private static string Name(TutorialVariant variant) => variant.ToString().ToLowerInvariant();
}
