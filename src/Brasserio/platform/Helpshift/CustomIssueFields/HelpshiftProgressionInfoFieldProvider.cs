/*
 * Builds the progression summary's lines from three sources: star counts read live from the
 * provider, a friend count kept current by a subscription, and a restaurant count pushed in from
 * outside.
 */
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Backend.PlayerProfiles;
using R3;

namespace Brasserio.Services.Helpshift.CustomIssueFields;

/// <summary>The six progression lines: stars per tier, friends and unlocked restaurants.</summary>
public sealed class HelpshiftProgressionInfoFieldProvider : AbstractDisposableFeature, IProgressionInfoFieldProvider, IHelpshiftRestaurantUnlockedModifier
{
    private readonly IHelpshiftStarCountProvider _stars;
    /// <summary>
    /// Stays 0 until SetRestaurantsUnlocked is called; each call replaces the number, it does not
    /// add to it.
    /// </summary>
    private int _restaurantsUnlocked;
    private int _friends;

    public HelpshiftProgressionInfoFieldProvider(IHelpshiftStarCountProvider stars, IFriendsCache friends)
    {
        _stars = stars;
        // Taken once here, so friends already in the cache count before the first update arrives.
        _friends = friends.Count;
        friends.OnUpdated.Subscribe(_ => _friends = friends.Count).AddTo(Disposer);
    }

    public void SetRestaurantsUnlocked(int count) => _restaurantsUnlocked = count;

    /// <summary>
    /// The order here is the order of the lines in the ticket, since the service joins them as they
    /// come.
    /// </summary>
    public IReadOnlyList<ICustomIssueField> GetProgressionInfoFields() =>
    [
        new NumberCustomIssueField(HelpshiftKeyConstants.BronzeStars, _stars[StarsTier.Tier0]),
        new NumberCustomIssueField(HelpshiftKeyConstants.SilverStars, _stars[StarsTier.Tier1]),
        new NumberCustomIssueField(HelpshiftKeyConstants.GoldStars, _stars[StarsTier.Tier2]),
        new NumberCustomIssueField(HelpshiftKeyConstants.DiamondStars, _stars[StarsTier.Tier3]),
        new NumberCustomIssueField(HelpshiftKeyConstants.FriendsCount, _friends),
        new NumberCustomIssueField(HelpshiftKeyConstants.RestaurantsUnlocked, _restaurantsUnlocked),
    ];
}
