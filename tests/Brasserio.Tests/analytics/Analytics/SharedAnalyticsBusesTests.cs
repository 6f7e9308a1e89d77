/*
 * Checks the analytics buses and payload factories from two sides. One test boots a whole game and
 * compares container instances before and after a savegame reload; the others build a bus or
 * factory directly and look at what subscribers, the returned payload and the logger receive.
 * Refusals are observed through the shared recording logger, so the error checks depend on what
 * ran earlier in the same test.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.PersonalizedAds;
using Brasserio.Features.PlayerVisits;
using Brasserio.Features.RestaurantChains;
using Brasserio.Features.Social;
using Brasserio.Features.Tutorials;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Analytics.Analytics;

public sealed class SharedAnalyticsBusesTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the errors counted here come
    /// from one case alone.
    /// </summary>
    private readonly RecordingLogger _logger = new();

    [Fact]
    public void The_shared_buses_and_factories_are_the_game_roots_and_outlive_a_restaurant_switch()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        // A type listed here must resolve from both the game scope and the root scope, because the
        // loop at the end asks both.
        Type[] shared =
        [
            typeof(ITutorialEventBus), typeof(IEventRestaurantSwapEventBus), typeof(IShopEnteredFromEventBus), typeof(IIdleScreenOpenedEventBus),
            typeof(IPersonalizedAdsStatusChangedEventBus), typeof(IChainSeasonStartEventBus), typeof(ISocialInteractionEventBus),
            typeof(ISocialInteractionPayloadFactory), typeof(IEventFestivalInteractionEventBus), typeof(IEventFestivalInteractionPayloadFactory),
            typeof(IUiInteractionEventBus), typeof(IUiInteractionPayloadFactory),
        ];
        // Resolving before the reload keeps references to the first instances; comparing types
        // afterwards would not notice a rebuilt bus.
        var before = shared.Select(t => ResolutionExtensions.Resolve(boot.GameScope.Container, t)).ToList();

        boot.Scenes.ReloadSavegame();
        boot.RunThroughReload();

        var game = boot.GameScope;
        // Same compares references, so an equal but newly created bus fails. Asking the root
        // container as well shows that the game scope hands out the root's instance and not one of
        // its own.
        for (var i = 0; i < shared.Length; i++)
        {
            Assert.Same(before[i], ResolutionExtensions.Resolve(game.Container, shared[i]));
            Assert.Same(before[i], ResolutionExtensions.Resolve(boot.Root.Container, shared[i]));
        }
    }

    [Theory]
    [InlineData(ShopEnteredFrom.HudShopButton, true)]
    [InlineData(ShopEnteredFrom.Default, false)]
    public void A_shop_entry_reaches_the_subscribers_unless_it_names_no_entry_point(ShopEnteredFrom from, bool delivered)
    {
        // A small root scope with just the logger and the bus is enough here. The bus is
        // registered by its interfaces, which is why it is resolved as IShopEnteredFromEventBus
        // below.
        using var scope = Scope.CreateRoot(DisposerType.GameRoot, new InlineInstaller(b =>
        {
            b.Instance<Brasserio.Packages.Logging.ILogger>(_logger);
            b.Single<ShopEnteredFromFromEventBus>().AsImplementedInterfaces();
        }));
        var bus = scope.Resolve<IShopEnteredFromEventBus>();
        var seen = new List<ShopEnteredFrom>();
        // Subscribed before publishing, so the list holds what was delivered during the Publish
        // call.
        bus.OnEvent.Subscribe(p => seen.Add(p.ShopEnteredFrom));

        bus.Publish(new ShopEnteredFromEventPayload(from));

        Assert.Equal(delivered ? [from] : [], seen);
        // Checked in both directions: Default must log the error and HudShopButton must not. A
        // silent drop would fail just as a needless error would.
        Assert.Equal(!delivered, _logger.Errors.Any(e => e.StartsWith("Should never publish event for Shop Entered From", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_payload_a_factory_refused_is_logged_and_publishing_it_reaches_nobody()
    {
        var bus = new UiInteractionEventBus();
        var seen = 0;
        bus.OnEvent.Subscribe(_ => seen++);
        var factory = new UiInteractionPayloadFactory(_logger);

        // The exclamation mark only quiets the compiler and checks nothing at run time, so
        // whatever the factory returned for parent None goes to the bus. The count below shows
        // that no subscriber was called for it.
        bus.Publish(factory.CreateGoBackButtonPayload(UiInteractionParentElementType.None, UiInteractionElementType.GoBackButton,
            UiInteractionGoBackReason.GameNeedsUpdate)!);
        var confirm = factory.CreateConfirmButtonPayload(UiInteractionParentElementType.CloudSave, UiInteractionElementType.ConfirmButton,
            UiInteractionConfirmReason.UploadSavegame)!;
        bus.Publish(confirm);

        // Two publishes, one delivery: the refused payload adds nothing and the confirm payload
        // adds one.
        Assert.Equal(1, seen);
        Assert.Equal(("CloudSave", "ConfirmButton", (object?)"UploadSavegame"), (confirm.ParentElement, confirm.UserInteractionElement, confirm.Context["Reason"]));
        // The logged text is compared as a template with its placeholders unfilled. The single
        // entry also proves that the confirm payload logged no error.
        Assert.Equal(["Should never publish {0} with {1} or {2}."], _logger.Errors);
    }

    [Theory]
    [InlineData("RunStarted", 1, false, "ad")]
    [InlineData("LevelProgressed", 4, false, null)]
    [InlineData("RewardsClaimed", 4, true, null)]
    [InlineData("RunContinued", 4, false, "purchase")]
    [InlineData("RunCancelled", 4, true, null)]
    public void Festival_payloads_carry_the_festivals_facts_the_level_the_exit_and_the_payment(string interaction, int level, bool exit, string? payment)
    {
        var meta = new EventMetaPayload(7, new DateTime(2026, 3, 1, 0, 0, 0, DateTimeKind.Utc), new DateTime(2026, 3, 8, 0, 0, 0, DateTimeKind.Utc), 3);
        var factory = new EventFestivalInteractionPayloadFactory();

        // The arms pass a literal level of 4, not the level parameter, so a row's level must be
        // changed together with its arm. The last arm takes unknown names too; such a row then
        // fails the comparison because the payload names RunCancelled.
        var payload = interaction switch
        {
            "RunStarted" => factory.CreateRunStartedPayload(meta, EventFestivalPaymentType.Ad),
            "LevelProgressed" => factory.CreateLevelProgressedPayload(meta, 4),
            "RewardsClaimed" => factory.CreateRewardsClaimedPayload(meta, 4),
            "RunContinued" => factory.CreateRunContinuedPayload(meta, 4, EventFestivalPaymentType.Purchase),
            _ => factory.CreateRunCancelledPayload(meta, 4),
        };

        // For RewardsClaimed the expected facts are 7 and 3 from the meta payload, level 4, exit
        // true and no payment. RunStarted is given no level and must report 1.
        Assert.Equal(new EventFestivalInteractionEventPayload(interaction, 7, meta.StartDate, meta.EndDate, level, 3, exit, payment), payload);
    }

    [Fact]
    public void Social_payloads_refuse_default_entry_points_and_a_rating_without_a_statistic()
    {
        var factory = new SocialInteractionPayloadFactory(_logger);

        Assert.Null(factory.CreateOpenSocialHubPayload(SocialHubEnteredFrom.Default, SocialTabType.Friends));
        Assert.Null(factory.CreateTabSwitchPayload(SocialTabType.Friends, SocialTabType.None));
        // One error for each refusal above. The count is taken before the valid payload is
        // created, so it covers the two refusals only.
        Assert.Equal(2, _logger.Errors.Count());
        var opened = factory.CreateOpenSocialHubPayload(SocialHubEnteredFrom.GameHudFriendsButton, SocialTabType.Leaderboard)!;
        Assert.Equal(["EnteredFrom", "Tab"], opened.Context.Keys);
        Assert.Equal("GameHudFriendsButton", opened.Context["EnteredFrom"]);
        Assert.Equal("PlayerRatingLove", factory.CreateRateProfilePayload("p1", PlayerRatingType.Love, true).Context["Rating"]);
        // A missing rating throws, unlike the refused entry points, which return null and log.
        var error = Assert.Throws<ArgumentException>(() => factory.CreateRateProfilePayload("p1", PlayerRatingType.None, false));
        Assert.StartsWith("None should not be used as a statistic key", error.Message);
    }
}
