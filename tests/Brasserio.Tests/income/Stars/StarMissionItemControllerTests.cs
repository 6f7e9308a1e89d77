/*
 * Drives the entry that shows the next star to earn, from a component's experience to the text and
 * bar on a recording view. The experience and stars models are real, so a gain passes through them
 * before the controller writes to the view. Frames run only when the pump steps, so each test sets
 * an experience, steps, and then reads the view.
 */
using Brasserio.Engine;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Data;
using Brasserio.Features.Stars.Persistence;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Income.Stars;

public sealed class StarMissionItemControllerTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly GameApplication _game;
    private readonly ManualFramePump _pump;
    private readonly StarsExperienceModel _experience;
    private readonly StarsModel _stars;
    private readonly FakeExperience _component = new();
    private readonly View _view = new();

    public StarMissionItemControllerTests()
    {
        // The language is shared static state, so Dispose resets it for the tests that follow.
        EnglishOnlyLanguage.UseForThisTest();
        _game = TestGames.Create(_clock);
        _pump = new ManualFramePump(_game, _clock);
        var data = StarsFixture.Factors(0.2f, 0.4f, 0.6f, 0.8f, 1f);
        // Tier 0 spans 0 to 1000 in rungs of 200; tier 3 ends at 4000.
        _experience = new StarsExperienceModel(data, data, [new StarsFixture.Room(1000, 2000, 3000, 4000)], _game.Dispatcher);
        _experience.Initialize();
        _experience.Register(_component);
        _stars = new StarsModel(new StarsPersistence(new StarsSavegame()), _experience, new StarsProgressCalculationModel(data), data, _game.Dispatcher);
        _ = new StarMissionItemController(_view, new OneRestaurant(_stars), _experience, _game.Dispatcher);
    }

    public void Dispose()
    {
        _game.Dispose();
        LocalizationService.ResetForTests();
    }

    [Fact]
    public void The_entry_names_the_next_star_and_shows_the_experience_toward_its_rung_s_end()
    {
        // 250 lies in the second rung, 200 to 400. The bar counts from zero experience, not from
        // the rung's start, so it shows 250/400 and not 50/200.
        Gain(250);

        Assert.True(_view.IsVisible);
        Assert.Equal(LocalizationService.StarsMissionDescription(2, StarsTier.Tier0), _view.DescriptionText);
        Assert.Equal(250f / 400f, _view.Progress);
        Assert.Equal("250/400", _view.ProgressText);
    }

    [Fact]
    public void Before_any_experience_the_bar_is_empty_rather_than_a_division_by_zero()
    {
        _pump.Step();

        Assert.Equal(0f, _view.Progress);
        Assert.True(_view.IsVisible);
        Assert.Equal(LocalizationService.StarsMissionDescription(1, StarsTier.Tier0), _view.DescriptionText);
    }

    [Fact]
    public void A_completed_tier_hides_the_entry()
    {
        // 1000 is the shared boundary of tiers 0 and 1 and still counts as tier 0, now maxed, so
        // no next star is left to name.
        Gain(1000);

        Assert.Equal((StarsTier.Tier0, true), (_stars.StarsTier.CurrentValue, _stars.IsTierMaxed.CurrentValue));
        Assert.False(_view.IsVisible);
    }

    [Fact]
    public void The_diamond_tier_has_no_entry_and_its_experience_is_not_shown()
    {
        // 2500 is in tier 2, which still has an entry; what it shows is kept to compare with after
        // the move into tier 3 at 3500.
        Gain(2500);
        var shown = (_view.DescriptionText, _view.Progress, _view.ProgressText);

        Gain(3500);

        Assert.Equal(StarsTier.Tier3, _stars.StarsTier.CurrentValue);
        Assert.False(_view.IsVisible);
        Assert.Equal(shown, (_view.DescriptionText, _view.Progress, _view.ProgressText));
    }

    /// <summary>
    /// Setting the total announces the gain. The stars follow only as frames run, so the steps must
    /// come before any assertion on them or on the view.
    /// </summary>
    private void Gain(int totalExperience)
    {
        _component.TotalExperience = totalExperience;
        _pump.Step(3);
    }

    private sealed class View : IStarMissionItemView
    {
        public bool IsVisible { get; set; }
        public string DescriptionText { get; set; } = "";
        /// <summary>
        /// Starts at a value no bar shows, so the test for an empty bar passes only if the
        /// controller has written 0.
        /// </summary>
        public float Progress { get; set; } = -1;
        public string ProgressText { get; set; } = "";
    }

    private sealed class OneRestaurant(IStarsProvider stars) : IStarsCollectionProvider
    {
        public IEnumerable<IStarsProvider> All => [stars];
        public IStarsProvider Current => stars;
        public IStarsProvider this[RestaurantId id] => stars;
    }
}
