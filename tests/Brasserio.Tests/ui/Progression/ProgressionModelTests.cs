/*
 * Checks which progression milestones a ProgressionModel publishes for star changes and a social
 * login. Start builds a model on the fixture's star count, login flag and event bus, and the
 * constructor has already subscribed a list to that bus, so a test changes a property and then
 * reads the list. Star changes are reported by frame, so those tests step the pump between the
 * change and the check.
 */
using Brasserio.Engine;
using Brasserio.Features.Analytics;
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.Facebook;
using Brasserio.Features.Progression;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Tests.Support;
using Brasserio.Tests.Social.Facebook;
using R3;
using Brasserio.Tests.Income.Stars;

namespace Brasserio.Tests.Ui.Progression;

public sealed class ProgressionModelTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly GameApplication _game;
    private readonly ManualFramePump _pump;
    private readonly FakeStars _stars = new(new ReactiveProperty<int>(3));
    private readonly ReactiveProperty<bool> _loggedIn = new(false);
    private readonly ProgressionMilestoneEventBus _bus = new();
    private readonly List<ProgressionMilestoneEventPayload> _published = new();

    public ProgressionModelTests()
    {
        _game = TestGames.Create(_clock);
        _pump = new ManualFramePump(_game, _clock);
        _bus.OnEvent.Subscribe(_published.Add);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Each_star_change_of_its_own_frame_is_reported_a_fall_too_but_not_the_count_at_start()
    {
        // The start count of 3 must give no report, so the list holds just the rise to 4 and the
        // fall back to 3.
        Start();
        _pump.Step();

        _stars.Value.Value = 4;
        _pump.Step();
        _stars.Value.Value = 3;
        _pump.Step();

        Assert.Equal([4, 3], _published.Select(p => (int)p.Context["StarNumber"]!));
        Assert.All(_published, p => Assert.Equal("StarUnlocked", p.ProgressionMilestone));
        Assert.Equal(("Chinese", 2), ((string)_published[0].Context["RestaurantId"]!, (int)_published[0].Context["Tier"]!));
    }

    [Fact]
    public void Two_changes_in_one_frame_report_the_last_one_once()
    {
        Start();

        // 5 overwrites 4 before a frame is stepped, so 4 is never reported. The second frame shows
        // that 5 isn't reported again.
        _stars.Value.Value = 4;
        _stars.Value.Value = 5;
        _pump.Step(2);

        Assert.Equal([5], _published.Select(p => (int)p.Context["StarNumber"]!));
    }

    [Fact]
    public void A_logged_in_player_reports_the_social_login_at_every_start()
    {
        // The flag is set before either start, because each model must report a login it finds
        // already there. Two models give two reports, without a frame stepped.
        _loggedIn.Value = true;
        Start();
        Start();
        _loggedIn.Value = false;

        Assert.Equal(2, _published.Count(p => p.ProgressionMilestone == "FacebookConnected" && p.Context.Count == 0));
    }

    private void Start()
    {
        var model = new ProgressionModel(_stars, new StubFacebookService(_loggedIn), _bus,
            new RestaurantEventPayloadFactory(new Install(), _stars), _game.Dispatcher);
        model.Initialize();
    }

    private sealed class Install : IRestaurantInstallProvider
    {
        /// <summary>
        /// These two values are what the star test expects to find in the event's context, as
        /// "Chinese" and 2.
        /// </summary>
        public RestaurantId CurrentRestaurantId => RestaurantId.Chinese;
        public RestaurantTier CurrentRestaurantTier => RestaurantTier.Tier2;
    }
}
