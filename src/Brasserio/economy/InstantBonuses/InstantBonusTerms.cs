namespace Brasserio.Features.InstantBonuses;

/// <summary>The localization keys of the instant bonus panels.</summary>
public static class InstantBonusTerms
{

    /// <summary>The watch-video button of a panel that has no call to action of its own.</summary>
    public const string WatchVideo = "WatchVideo";
    public const string FoodInfluencer = "FoodInfluencer";
    public const string FoodInfluencerDescription = "FoodInfluencerDescription";
    public const string InstantCleanTitle = "InstantCleanTitle";
    public const string InstantCleanCta = "InstantCleanCta";
    public const string InstantCleanPrompt = "InstantCleanPrompt";
    public const string InstantCustomersTitle = "InstantCustomersTitle";
    public const string InstantCustomersCta = "InstantCustomersCta";
    public const string InstantCustomersPrompt = "InstantCustomersPrompt";
}
