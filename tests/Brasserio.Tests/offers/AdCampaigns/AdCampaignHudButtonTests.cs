/*
 * Checks which parts and texts AdCampaignHudButtonController puts on its view. A test sets the
 * reactive fields, then calls Show, which wraps them in stubs, builds a controller and hands it
 * _view; the assertions read that view. Values changed after Show reach the same controller, which
 * is how the running countdown is tested. LocalizationService is static, so the constructor sets
 * the language and Dispose resets it to keep one test from affecting the next.
 */
using Brasserio.Features.AdCampaigns;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.Panels;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Features.Restaurants;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;
using Brasserio.Tests.Tutorials.TutorialSteps;
using R3;

namespace Brasserio.Tests.Offers.AdCampaigns;

/// <summary>The HUD's campaign button over a campaign, a permanent boost, a season pass and a restaurant the tests set.</summary>
public sealed class AdCampaignHudButtonTests : IDisposable
{
    private readonly FakeAdCampaign _campaign = new(factor: 2);
    /// <summary>
    /// Factors start at 1, which multiplies nothing, so a test sets only the boosts it is about.
    /// </summary>
    private readonly ReactiveProperty<double> _permanent = new(1);
    private readonly ReactiveProperty<bool> _anyOwned = new(false);
    private readonly ReactiveProperty<bool> _allOwned = new(false);
    private readonly ReactiveProperty<bool> _pass = new(false);
    private readonly ReactiveProperty<double> _passBoost = new(1);
    private readonly AdCampaignHudButtonView _view = new();

    public AdCampaignHudButtonTests() => EnglishOnlyLanguage.UseForThisTest();

    public void Dispose() => LocalizationService.ResetForTests();

    private void Show(RestaurantId restaurant)
    {
        // Stubbed members are named by strings, so the compiler does not catch a rename on the
        // interface here.
        var permanent = Stub.Of<IPermanentIncomeBoostProvider>(("CurrentFactor", (ReadOnlyReactiveProperty<double>)_permanent),
            ("IsAnyOwned", (ReadOnlyReactiveProperty<bool>)_anyOwned), ("AreAllOwned", (ReadOnlyReactiveProperty<bool>)_allOwned));
        new AdCampaignHudButtonController(_campaign, permanent, Stub.Of<IEventSeasonPassRequirementModel>(("IsFulfilled", (ReadOnlyReactiveProperty<bool>)_pass)),
            Stub.Of<IEventSeasonPassBoostModel>(("EventRestaurantAdditiveBoostFactor", (ReadOnlyReactiveProperty<double>)_passBoost)),
            Stub.Of<IRestaurantCollectionProvider>(("CurrentRestaurantId", (ReadOnlyReactiveProperty<RestaurantId>)new ReactiveProperty<RestaurantId>(restaurant))),
            Stub.Of<IOpenPanelService>()).SetView(_view);
    }

    // Which parts show: the temporary boost, the permanent factor, the permanent share.
    [Theory]
    [InlineData(RestaurantId.Diner, false, false, false, false, true, false, false)]
    [InlineData(RestaurantId.Diner, false, true, false, false, true, false, true)]
    [InlineData(RestaurantId.Diner, true, true, false, false, true, false, false)]
    [InlineData(RestaurantId.Diner, false, true, true, false, false, true, false)]
    [InlineData(RestaurantId.RC_City_0, false, false, false, false, true, false, false)]
    [InlineData(RestaurantId.Event, false, false, false, false, false, false, false)]
    [InlineData(RestaurantId.Event, false, false, false, true, false, true, false)]
    public void The_parts_follow_the_restaurant_the_campaign_and_the_permanent_boosts(RestaurantId restaurant, bool active, bool anyOwned, bool allOwned,
        bool pass, bool temporary, bool permanentFactor, bool permanentPercent)
    {
        // In the Diner an owned boost adds its share only while the campaign rests, and owning all
        // of them swaps the temporary part for the permanent factor. In Event the campaign part
        // stays hidden, and the factor appears only with the pass.
        _campaign.Active.Value = active;
        _anyOwned.Value = anyOwned;
        _allOwned.Value = allOwned;
        _pass.Value = pass;

        Show(restaurant);

        Assert.Equal((temporary, permanentFactor, permanentPercent), (_view.TemporaryBoost.Active, _view.PermanentFactor.Active, _view.PermanentPercent.Active));
    }

    [Fact]
    public void The_time_reads_boost_while_resting_and_the_time_left_while_running()
    {
        Show(RestaurantId.Diner);
        Assert.Equal((LocalizationService.CashBoostFactor(2), LocalizationService.Boost()), (_view.FactorText, _view.TimeText));

        // Set before Active, so the 125 seconds are in place when the campaign turns active.
        _campaign.Remaining.Value = 125;
        _campaign.Active.Value = true;

        // Trimmed because the view's text is expected without the outer whitespace the formatter
        // may leave.
        Assert.Equal(LocalizationService.DurationAdaptive(125, false).Trim(), _view.TimeText);
    }

    [Fact]
    public void The_permanent_factor_adds_the_season_pass_s_surplus()
    {
        // The pass counts only by what it adds above 1: 2.5 + (1.5 - 1) = 3. The percent text
        // below takes the plain 2.5, without the pass. Both texts are checked although _pass stays
        // false, so they are written whether or not their parts show.
        _permanent.Value = 2.5;
        _passBoost.Value = 1.5;

        Show(RestaurantId.Event);

        Assert.Equal(LocalizationService.TimesCashFactorPerma(3), _view.PermanentFactorText);
        Assert.Equal(LocalizationService.PlusCashPercentPerma(2.5), _view.PermanentPercentText);
    }
}
