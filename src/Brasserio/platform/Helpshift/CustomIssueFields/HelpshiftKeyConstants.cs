namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>The lines of the progression summary, in the order they are listed.</summary>
public static class HelpshiftKeyConstants
{
    public const string BronzeStars = "Bronze Stars";
    public const string SilverStars = "Silver Stars";
    public const string GoldStars = "Gold Stars";
    public const string DiamondStars = "Diamond Stars";
    public const string FriendsCount = "Friends Count";
    public const string RestaurantsUnlocked = "Restaurants Unlocked";
}
