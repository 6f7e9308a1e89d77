namespace Brasserio.Features.InstantBonuses;

/// <summary>The localization keys of the instant bonus panels that the text catalogue has no accessor for.</summary>
public static class InstantBonusTerms
{
    /// <summary>The watch-video button of a panel that has no call to action of its own.</summary>
    public const string WatchVideo = "WatchVideo";
}
