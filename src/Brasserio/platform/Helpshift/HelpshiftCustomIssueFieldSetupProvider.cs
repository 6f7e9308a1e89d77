/*
 * Copies game state into the holders behind the ticket fields, through their modifier interfaces.
 * All the work happens in the constructor: the account date is set once, the rest follows
 * subscriptions that end with Disposer. HelpshiftSetupInstaller binds the class as eager, so no
 * other code has to call it.
 */
using Brasserio.Features.Facebook;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.Stars;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Lumeo;
using Brasserio.Services.Helpshift.CustomIssueFields;
using R3;

namespace Brasserio.Features.Helpshift;

/// <summary>Feeds the ticket fields that need the game's state into the game root's holders, at once and at every change.</summary>
public sealed class HelpshiftCustomIssueFieldSetupProvider : AbstractDisposableFeature
{
    public HelpshiftCustomIssueFieldSetupProvider(IMetaDataPersistence metaData, IHelpshiftAccountCreatedModifier accountCreated, IStarsCollectionProvider stars,
        IHelpshiftStarCountModifier starCounts, IActiveAbTestModel activeAbTest, IHelpshiftActiveAbTestModifier abTest,
        IHelpshiftRestaurantUnlockedModifier restaurantsUnlocked, IRestaurantCollectionModifier restaurants, IFacebookService facebook,
        IHelpshiftFacebookConnectionModifier facebookConnection)
    {
        accountCreated.SetAccountCreatedDate(metaData.CreatedAtUtc);
        stars.Current.Stars.Subscribe(_ =>
        {
            // The emitted value only triggers the recount, which sums each tier afresh over all
            // collections: 2 and 3 stars of one tier in two collections set 5.
            foreach (var tier in Enum.GetValues<StarsTier>()) starCounts.SetStarCount(tier, stars.All.Sum(s => s.StarsByTier[tier]));
        }).AddTo(Disposer);
        // An ended test leaves the last one stored: a ticket still names it.
        activeAbTest.ActiveAbTest.Where(test => test is not null).Subscribe(test => abTest.SetActiveAbTest(test!)).AddTo(Disposer);
        // The restaurant that is current at construction supplies the trigger, while the count
        // runs over all providers: three unlocked out of five sets 3.
        restaurants[restaurants.CurrentRestaurantId.CurrentValue].IsUnlocked
            .Subscribe(_ => restaurantsUnlocked.SetRestaurantsUnlocked(restaurants.Providers.Count(p => p.IsUnlocked.CurrentValue)))
            .AddTo(Disposer);
        facebook.UserLoggedIn.Subscribe(facebookConnection.SetIsConnectedToFacebook).AddTo(Disposer);
    }
}
