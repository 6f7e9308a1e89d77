/*
 * Checks how the social hub's tab model selects tabs and which analytics events it publishes. The
 * model runs on a real event bus and payload factory; a subscription collects the payloads in
 * _published, and a recording logger catches what the factory reports as an error. The tests
 * select a tab or open the hub at one, then compare the selected tab and the collected events. The
 * last test stands apart and checks only the sprite configuration.
 */
using Brasserio.Features.Analytics;
using Brasserio.Features.Customization.Views;
using Brasserio.Features.Social;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.Social;

public sealed class SocialHubTabsTests : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly RecordingLogger _logger = new();
    private readonly List<SocialInteractionEventPayload> _published = [];
    private readonly SocialPanelTabsSelectionModel _tabs;

    /// <summary>
    /// Subscribes to the bus before the model exists, so events raised while it is built or
    /// injected would be collected too.
    /// </summary>
    public SocialHubTabsTests()
    {
        var bus = new SocialInteractionEventBus();
        bus.OnEvent.Subscribe(_published.Add).AddTo(_disposer);
        _tabs = new SocialPanelTabsSelectionModel(bus, new SocialInteractionPayloadFactory(_logger));
        _tabs.Inject(_disposer);
    }

    public void Dispose() => _disposer.Dispose();

    /// <summary>
    /// Reduces each payload to its type and two context values. A missing key yields null, so it
    /// shows up as a failed comparison rather than an exception.
    /// </summary>
    private IEnumerable<(string, object?, object?)> Published(string key1, string key2) =>
        _published.Select(p => (p.InteractionType, p.Context.GetValueOrDefault(key1), p.Context.GetValueOrDefault(key2)));

    [Fact]
    public void The_hub_starts_on_customization_and_every_selection_reports_its_switch_the_same_tab_too()
    {
        Assert.Equal(SocialTabType.Customization, _tabs.SelectedCategory.CurrentValue);

        _tabs.SelectCategory(SocialTabType.Leaderboard);
        // Selecting the open tab again is not filtered out: it reports a switch from Leaderboard
        // to Leaderboard.
        _tabs.SelectCategory(SocialTabType.Leaderboard);

        Assert.Equal(SocialTabType.Leaderboard, _tabs.SelectedCategory.CurrentValue);
        Assert.Equal([("SocialHubTabSwitched", "Customization", "Leaderboard"), ("SocialHubTabSwitched", "Leaderboard", "Leaderboard")],
            Published("FromTab", "ToTab"));
    }

    [Fact]
    public void Opening_the_hub_at_a_tab_opens_its_panel_there_and_reports_the_opening_only()
    {
        _tabs.SelectCategory(SocialTabType.Leaderboard);
        // Drops the switch event from the setup, so the list holds only what OpenAt publishes.
        _published.Clear();

        var asks = 0;
        _tabs.OnOpenAsked.Subscribe(_ => asks++);

        _tabs.OpenAt(SocialHubEnteredFrom.GameHudFriendsButton, SocialTabType.Friends);

        Assert.Equal(1, asks);
        Assert.Equal(SocialTabType.Friends, _tabs.SelectedCategory.CurrentValue);
        // The tab did move from Leaderboard to Friends, yet only the opening is reported, with no
        // SocialHubTabSwitched beside it.
        Assert.Equal([("SocialHubOpened", "GameHudFriendsButton", "Friends")], Published("EnteredFrom", "Tab"));
    }

    [Fact]
    public void An_opening_from_nowhere_is_logged_instead_of_reported()
    {
        // Default as the entry point yields no payload: the list stays empty and the logger holds
        // exactly one error.
        _tabs.OpenAt(SocialHubEnteredFrom.Default, SocialTabType.Customization);

        Assert.Empty(_published);
        Assert.Single(_logger.Errors);
    }

    [Fact]
    public void A_tab_without_its_sprites_is_a_configuration_error()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => SocialTabsConfig.Default.GetTabSprite(SocialTabType.None, true));
        Assert.Contains("No setting found for tab type: None", error.Message);
    }
}
