/*
 * Tests the rewarded-video models of all placements, the flag that lets a player skip videos, and
 * the button and toggle views built on them. The collection turns savegame records into one model
 * per placement, some of them with a free roll that may skip the video by chance. Show either pays
 * at once and publishes a skip, or passes the placement to the service and waits for the result
 * that Answer delivers. The collection is built on first use of Videos, so a test changes the
 * record or the draw before that.
 */
using Brasserio.Engine;
using Brasserio.Engine.Ui;
using Brasserio.Features.GameItems;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.RewardedVideos.Persistence;
using Brasserio.Packages.Dispatching;
using Brasserio.Services.Device;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Economy.RewardTooltips;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Offers.RewardedVideos;

/// <summary>Every placement's model over one service, network and free flag the tests set.</summary>
public sealed class RewardedVideoPlacementTests : IDisposable
{
    private readonly FakeRewardedVideoService _service = new();
    private readonly SettableNetwork _network = new();
    private readonly ToolTipFixture.FakeItems _items = new();
    /// <summary>
    /// Owning this item or the ticket below is what the free flag watches; tests switch it through
    /// Owned.
    /// </summary>
    private readonly OwnedItem _noAds = new(GameItemType.NoAds);
    private readonly OwnedItem _ticket = new(GameItemType.AdTicket);
    /// <summary>
    /// Not read-only, because one test rebuilds it after taking an item out of the list.
    /// </summary>
    private RewardedVideoFreeFlagModel _freeFlag;
    /// <summary>
    /// One blank record for every placement but UnTracked, which gives eight and is the state a
    /// complete savegame has.
    /// </summary>
    private readonly RewardedVideoCollectionSavegame _record = new()
    {
        RewardedVideoSavegames = Enum.GetValues<AdLocation>().Where(l => l != AdLocation.UnTracked).Select(l => new RewardedVideoSavegame { AdLocation = l }).ToList(),
    };
    /// <summary>
    /// Returns a chosen draw, so that a free roll's outcome is known in advance.
    /// </summary>
    private readonly RecordingRandom _random = new() { Pick = 0.5 };
    private RewardedVideoCollectionModel? _videos;

    /// <summary>
    /// Puts both items in the list before the flag model is built over it.
    /// </summary>
    public RewardedVideoPlacementTests()
    {
        _items.Items.AddRange([_noAds, _ticket]);
        _freeFlag = new RewardedVideoFreeFlagModel(_items);
    }

    /// <summary>
    /// The localization service is static, so the language one test chose would otherwise reach the
    /// next.
    /// </summary>
    public void Dispose() => LocalizationService.ResetForTests();

    /// <summary>
    /// Keeps the collection after the first access, so repeated lookups in a test reach the same
    /// models and their state.
    /// </summary>
    private RewardedVideoCollectionModel Videos => _videos ??= Collection(_random);

    /// <summary>
    /// Takes the random source as a parameter so that a test can pass a real generator. Two of the
    /// factories handed in throw when used, so building the models also shows that no timed record
    /// or duration is requested here.
    /// </summary>
    private RewardedVideoCollectionModel Collection(IRandomNumberService random) =>
        new(new RewardedVideoCollectionPersistence(_record, new Videos_(), new Timed(), new NoShopPlacements()), _service, _network, _freeFlag, random, new NoDurations());

    /// <summary>
    /// Fails the test at once if the placement's model has no free roll.
    /// </summary>
    private IFreeRollRewardedVideoModifier FreeRoll(AdLocation location) => Assert.IsAssignableFrom<IFreeRollRewardedVideoModifier>(Videos[location]);

    [Theory]
    [InlineData(AdLocation.IdleCash, false)]
    [InlineData(AdLocation.AdCampaign, false)]
    [InlineData(AdLocation.VIP, true)]
    [InlineData(AdLocation.InstantSunrise, true)]
    [InlineData(AdLocation.InstantCustomers, true)]
    [InlineData(AdLocation.InstantClean, true)]
    [InlineData(AdLocation.ContinueEventFestival, false)]
    [InlineData(AdLocation.FreeGemShopAdPlacement, false)]
    public void Each_placement_gets_the_model_its_rewards_need(AdLocation location, bool freeRoll)
    {
        Assert.Equal(location, Videos[location].AdLocation);
        Assert.Equal(freeRoll, Videos[location] is IFreeRollRewardedVideoModifier);
    }

    /// <summary>
    /// Looking up the untracked placement fails in the cached collection, while a stored record for
    /// it fails during construction. The second half therefore calls Collection directly; Videos
    /// would return the collection built before the record was added.
    /// </summary>
    [Fact]
    public void The_untracked_placement_has_no_model_and_a_stored_one_refuses_to_load()
    {
        Assert.Throws<KeyNotFoundException>(() => Videos[AdLocation.UnTracked]);
        _record.RewardedVideoSavegames.Add(new RewardedVideoSavegame { AdLocation = AdLocation.UnTracked });
        var refused = Assert.Throws<ArgumentOutOfRangeException>(() => Collection(_random));
        Assert.Contains("Missing entry for creating RewardedVideoModifier for AdLocation: UnTracked", refused.Message);
    }

    /// <summary>
    /// Removing VIP and adding a second InstantClean leaves the number of records at eight, so the
    /// count alone proves little. The lookup shows that VIP was filled in again, and Single throws
    /// if the double is still there. The claimed flag sat on the added record and has to survive
    /// the merge, or the player would get the free reward twice.
    /// </summary>
    [Fact]
    public void A_savegame_missing_or_doubling_placement_records_gets_one_record_each_and_keeps_a_claimed_free_reward()
    {
        _record.RewardedVideoSavegames.RemoveAll(r => r.AdLocation == AdLocation.VIP);
        _record.RewardedVideoSavegames.Add(new RewardedVideoSavegame { AdLocation = AdLocation.InstantClean, HasClaimedForFreeOnce = true });

        Assert.Equal(AdLocation.VIP, Videos[AdLocation.VIP].AdLocation);
        Assert.Equal(8, _record.RewardedVideoSavegames.Count);
        Assert.True(_record.RewardedVideoSavegames.Single(r => r.AdLocation == AdLocation.InstantClean).HasClaimedForFreeOnce);
    }

    // A default placement offers a video while one is ready, the machine is online and the placement is on; a free one needs neither.
    [Theory]
    [InlineData(RewardedVideoState.Ready, true, true, false, true)]
    [InlineData(RewardedVideoState.Ready, false, true, false, false)]
    [InlineData(RewardedVideoState.Started, true, true, false, false)]
    [InlineData(RewardedVideoState.Unavailable, false, true, true, true)]
    [InlineData(RewardedVideoState.Ready, true, false, false, false)]
    [InlineData(RewardedVideoState.Ready, true, false, true, false)]
    public void A_default_placement_is_available_as_the_video_the_network_the_switch_and_the_free_flag_say(RewardedVideoState state, bool online,
        bool switchedOn, bool noAds, bool available)
    {
        var video = Videos[AdLocation.IdleCash];
        _service.Video.Value = state;
        _network.Connected.Value = online;
        video.PlacementModifier.SetIsEnabled(switchedOn);
        _noAds.Owned.Value = noAds;

        // In the last row the free flag does not outweigh the switch: a placement turned off is
        // unavailable although CanSkip is true. In the fourth row it does replace both the video
        // and the network.
        Assert.Equal(available, video.IsAvailable.CurrentValue);
        Assert.Equal(noAds, video.CanSkip.CurrentValue);
    }

    /// <summary>
    /// Two shows reach the service, one fails and one finishes, and one payment results.
    /// </summary>
    [Fact]
    public void A_default_placement_pays_only_a_finished_video()
    {
        var paid = 0;
        var video = Videos[AdLocation.IdleCash];

        video.Show(() => paid++);
        _service.Answer(RewardedVideoResult.Failed);
        video.Show(() => paid++);
        _service.Answer(RewardedVideoResult.Finished);

        Assert.Equal([AdLocation.IdleCash, AdLocation.IdleCash], _service.Shown);
        Assert.Equal(1, paid);
    }

    /// <summary>
    /// Both handlers write to one list, which makes the order visible. No answer is given and the
    /// service has shown nothing, so the reward comes from the skip itself.
    /// </summary>
    [Fact]
    public void With_no_ads_owned_a_show_is_skipped_and_the_skip_is_published_before_the_reward()
    {
        _noAds.Owned.Value = true;
        var order = new List<string>();
        _service.OnVideoSkipped.Subscribe(s => order.Add($"skipped {s.AdLocation} {s.SkipReason}"));

        Videos[AdLocation.AdCampaign].Show(() => order.Add("paid"));

        Assert.Equal(["skipped AdCampaign NoAds", "paid"], order);
        Assert.Empty(_service.Shown);
    }

    /// <summary>
    /// With a percentage of 1 the free roll stays available even when the placement is switched
    /// off, which the default placement does not. Five shows pay five times without an answer from
    /// the service.
    /// </summary>
    [Fact]
    public void A_sure_skip_is_offered_without_a_video_a_network_or_the_switch_and_every_show_skips()
    {
        var video = FreeRoll(AdLocation.InstantSunrise);
        video.PlacementModifier.SetIsEnabled(false);
        _network.Connected.Value = false;
        _service.Video.Value = RewardedVideoState.Unavailable;

        video.SetPercent(1);

        Assert.True(video.IsAvailable.CurrentValue);
        var paid = 0;
        for (var i = 0; i < 5; i++) video.Show(() => paid++);
        Assert.Equal(5, paid);
        Assert.Empty(_service.Shown);
    }

    /// <summary>
    /// The first show uses up the free reward and stores that in the record. The percentage was not
    /// set, so the next show goes to the service, and one skip is published in total, marked as a
    /// free roll. Resetting the stored claim brings the skip back because the first-reward setting
    /// is still on. The null callbacks show that a caller need not want the reward.
    /// </summary>
    [Fact]
    public void The_first_free_reward_skips_once_is_stored_and_then_the_chance_decides()
    {
        var video = FreeRoll(AdLocation.VIP);
        video.SetFirstRewardFree(true);
        Assert.True(video.CanSkip.CurrentValue);

        video.Show(null);

        Assert.True(_record.RewardedVideoSavegames.Single(r => r.AdLocation == AdLocation.VIP).HasClaimedForFreeOnce);
        Assert.False(video.CanSkip.CurrentValue);
        video.Show(null);
        Assert.Equal([AdLocation.VIP], _service.Shown);
        Assert.Equal([new RewardedVideoSkippedEvent(AdLocation.VIP, RewardedVideoSkipReason.NoAds, IsFreeRoll: true)], _service.Skipped);

        video.ResetHasClaimedForFreeOnce();
        Assert.True(video.CanSkip.CurrentValue);
    }

    // The chance is drawn from [0, 1) and skips below the percentage: 0 never skips, 1 always does, whatever the draw.
    [Theory]
    [InlineData(0.0, 0.0, false)]
    [InlineData(0.0, 1.0, false)]
    [InlineData(1.0, 0.0, true)]
    [InlineData(1.0, 1.0, true)]
    [InlineData(0.5, 0.49, true)]
    [InlineData(0.5, 0.51, false)]
    public void The_free_roll_skips_when_the_draw_is_below_the_percentage(double percentage, double draw, bool skips)
    {
        // The draw is set before the model exists and before the percentage is applied, since
        // CanSkip is read without a show in between. In the row with 1.0 and 1.0 the draw is not
        // below the percentage, so the sure skip cannot rest on the comparison alone.
        _random.Pick = draw;
        var video = FreeRoll(AdLocation.InstantCustomers);

        video.SetPercent(percentage);

        Assert.Equal(skips, video.CanSkip.CurrentValue);
    }

    /// <summary>
    /// A roll made once and kept would give 0 or 40 skips; anything from 5 to 35 shows that it is
    /// renewed. The fixed seed makes every run alike. Videos are answered as failed, so the counter
    /// rises for skips alone and the shown videos make up the rest of the 40.
    /// </summary>
    [Fact]
    public void Each_show_rolls_the_chance_afresh()
    {
        var video = Assert.IsAssignableFrom<IFreeRollRewardedVideoModifier>(Collection(new RandomNumberService(new Random(3)))[AdLocation.InstantClean]);
        video.SetPercent(0.5);

        var skipped = 0;
        for (var i = 0; i < 40; i++)
        {
            video.Show(() => skipped++);
            _service.Answer(RewardedVideoResult.Failed);
        }

        Assert.InRange(skipped, 5, 35);
        Assert.Equal(40 - skipped, _service.Shown.Count);
    }

    // A player who bought no-ads keeps the skip whatever the reason; tickets skip only while they are the reason.
    [Theory]
    [InlineData(RewardedVideoSkipReason.NoAds, false, false, false)]
    [InlineData(RewardedVideoSkipReason.NoAds, false, true, false)]
    [InlineData(RewardedVideoSkipReason.NoAds, true, false, true)]
    [InlineData(RewardedVideoSkipReason.AdTicket, false, false, false)]
    [InlineData(RewardedVideoSkipReason.AdTicket, false, true, true)]
    [InlineData(RewardedVideoSkipReason.AdTicket, true, false, true)]
    public void The_skip_follows_the_reason_s_item_and_no_ads_whatever_the_reason(RewardedVideoSkipReason reason, bool noAds, bool tickets, bool canSkip)
    {
        _freeFlag.SetFlagType(reason);

        _noAds.Owned.Value = noAds;
        _ticket.Owned.Value = tickets;

        Assert.Equal(canSkip, _freeFlag.CanSkip.CurrentValue);
        // SkipCause can differ from the chosen reason: with AdTicket chosen and no-ads owned, the
        // skip is put down to NoAds.
        Assert.Equal(noAds ? RewardedVideoSkipReason.NoAds : reason, _freeFlag.SkipCause);
    }

    /// <summary>
    /// Subscribing replays the starting reason, NoAds, which is the first of the three entries;
    /// choosing AdTicket twice adds one. The ticket is then taken away to show that the repeated
    /// choice has not cut the flag off from its item. At the end the ticket is owned again, yet
    /// NoAds as the reason gives no skip.
    /// </summary>
    [Fact]
    public void Switching_the_reason_follows_the_new_item_at_once_and_the_same_reason_again_changes_nothing()
    {
        _ticket.Owned.Value = true;
        var reasons = new List<RewardedVideoSkipReason>();
        _freeFlag.CurrentSkipReason.Subscribe(reasons.Add);

        _freeFlag.SetFlagType(RewardedVideoSkipReason.AdTicket);
        Assert.True(_freeFlag.CanSkip.CurrentValue);
        _freeFlag.SetFlagType(RewardedVideoSkipReason.AdTicket);
        _ticket.Owned.Value = false;
        Assert.False(_freeFlag.CanSkip.CurrentValue);
        _ticket.Owned.Value = true;
        _freeFlag.SetFlagType(RewardedVideoSkipReason.NoAds);

        Assert.False(_freeFlag.CanSkip.CurrentValue);
        Assert.Equal([RewardedVideoSkipReason.NoAds, RewardedVideoSkipReason.AdTicket, RewardedVideoSkipReason.NoAds], reasons);
    }

    /// <summary>
    /// The model is built anew after the item is removed. Choosing AdTicket first makes the flag
    /// true, so a switch to a reason without an item has something to clear.
    /// </summary>
    [Fact]
    public void A_reason_without_any_item_skips_nothing_instead_of_keeping_the_last_reason_s_flag()
    {
        _items.Items.Remove(_noAds);
        _ticket.Owned.Value = true;
        _freeFlag = new RewardedVideoFreeFlagModel(_items);
        _freeFlag.SetFlagType(RewardedVideoSkipReason.AdTicket);

        _freeFlag.SetFlagType(RewardedVideoSkipReason.NoAds);

        Assert.False(_freeFlag.CanSkip.CurrentValue);
    }

    /// <summary>
    /// Neither item is owned, so the nodes follow the chosen reason alone, and they are set as soon
    /// as the view is attached. The null among the shown nodes has to be tolerated.
    /// </summary>
    [Fact]
    public void A_toggle_view_follows_whether_its_reason_is_the_current_one_whether_or_not_its_items_are_owned()
    {
        var shown = new Brasserio.Engine.Ui.UiNode("Tickets");
        var hidden = new Brasserio.Engine.Ui.UiNode("NoTickets");
        new RewardedVideoFreeFlagToggleController(_freeFlag).SetView(new RewardedVideoFreeFlagToggleView(RewardedVideoSkipReason.AdTicket, [shown, null], [hidden]));
        Assert.Equal((false, true), (shown.Active, hidden.Active));

        _freeFlag.SetFlagType(RewardedVideoSkipReason.AdTicket);

        Assert.Equal((true, false), (shown.Active, hidden.Active));
    }

    // The button takes its look a frame after the model changes: a claim in the override colour, the watch prompt, or unavailable.
    [Theory]
    [InlineData(false, true, "WatchAd", true, false)]
    [InlineData(false, false, "Unavailable", false, false)]
    [InlineData(true, false, "Claim", true, true)]
    [InlineData(true, true, "Claim", true, true)]
    public void The_video_button_reads_claim_watch_or_unavailable(bool free, bool available, string label, bool interactable, bool overridden)
    {
        // The expected labels come from the localization service, so a language has to be in place
        // first; Dispose resets it.
        EnglishOnlyLanguage.UseForThisTest();
        var frames = new FrameDispatcher();
        var videos = new FakeVideos();
        var (view, button) = Button(AdLocation.InstantClean);
        new RewardedVideoButtonController(videos, frames).SetView(view);
        videos[AdLocation.InstantClean].Free.Value = free;
        videos[AdLocation.InstantClean].Available.Value = available;
        // The model has already changed, but the label stays empty until the dispatcher runs a
        // frame.
        Assert.Equal("", view.ButtonText);

        frames.RunUpdate(default);

        // Attribute arguments must be constants, so the rows carry a key that is turned into the
        // localized text here. Free wins over availability: the third row is not available and
        // still reads as a claim.
        var expected = label switch { "WatchAd" => LocalizationService.WatchAd(), "Claim" => LocalizationService.Claim(), _ => LocalizationService.Unavailable() };
        Assert.Equal(expected, view.ButtonText);
        Assert.Equal(interactable, button.Interactable);
        Assert.Equal(overridden ? Theme.ButtonClaim : Theme.ButtonConfirm, view.Colour);
    }

    /// <summary>
    /// Clicking the extra button counts for the view that was given it, so that view reports two
    /// clicks and the other one. Making the view non-interactable afterwards also reaches the extra
    /// button.
    /// </summary>
    [Fact]
    public void A_video_button_without_further_buttons_reports_only_its_own_clicks_and_with_them_every_one()
    {
        var (alone, aloneButton) = Button(AdLocation.VIP);
        var extra = new Features.Buttons.ReactiveButton("Extra");
        var (both, bothButton) = Button(AdLocation.VIP, extra);
        var clicks = new List<string>();
        alone.OnButtonClicked.Subscribe(_ => clicks.Add("alone"));
        both.OnButtonClicked.Subscribe(_ => clicks.Add("both"));

        Click(aloneButton);
        Click(extra);
        Click(bothButton);
        both.IsInteractable = false;

        Assert.Equal(["alone", "both", "both"], clicks);
        Assert.False(extra.Interactable);
    }

    /// <summary>
    /// Returns the view together with its button, because tests click the button and listen on the
    /// view. Called without extras it passes an empty array, which is the case of a view without
    /// further buttons.
    /// </summary>
    private static (RewardedVideoButtonView, Features.Buttons.ReactiveButton) Button(AdLocation location, params Features.Buttons.ReactiveButton[] extra)
    {
        var button = new Features.Buttons.ReactiveButton("Video", Brasserio.Engine.Ui.UiSprite.Rounded(Theme.ButtonConfirm));
        return (new RewardedVideoButtonView(location, button, new Brasserio.Engine.Ui.UiText("Label"), Theme.ButtonConfirm, Theme.ButtonClaim, extraActivateButtons: extra), button);
    }

    /// <summary>
    /// Calls the pointer handler directly with an empty event, so neither layout nor hit testing
    /// takes part.
    /// </summary>
    private static void Click(Brasserio.Engine.Ui.UiNode button) =>
        ((Brasserio.Engine.Input.IPointerHandler)button).OnPointerClick(new Brasserio.Engine.Input.PointerEvent(default, default, default));

    /// <summary>An owned item whose holding the test switches.</summary>
    private sealed class OwnedItem(GameItemType type) : ToolTipFixture.FakeItem(type, 0), IGameItemModifier
    {
        public ReactiveProperty<bool> Owned { get; } = new(false);
        /// <summary>
        /// Implements the member explicitly, so code that reads HasAny through the interface gets
        /// the switchable flag.
        /// </summary>
        ReadOnlyReactiveProperty<bool> IGameItemProvider.HasAny => Owned;
    }

    /// <summary>
    /// Wraps the given record itself, so what a model stores can be read back from _record.
    /// </summary>
    private sealed class Videos_ : Packages.Injection.IFactory<RewardedVideoSavegame, RewardedVideoPersistence>
    {
        public RewardedVideoPersistence Create(RewardedVideoSavegame record) => new(record);
    }

    /// <summary>
    /// Names no shop placement, and asking for the rewards of one throws, which would make an
    /// unexpected request visible.
    /// </summary>
    private sealed class NoShopPlacements : Features.AdPlacements.Data.IShopAdPlacementData
    {
        public AdLocation[] AdLocations => [];
        public IRewardItem[] GetRewardItems(AdLocation location) => throw new KeyNotFoundException();
    }

    /// <summary>
    /// Throws when asked to create anything, so a test fails if a placement tries to use a timed
    /// record.
    /// </summary>
    private sealed class Timed : Packages.Injection.IFactory<TimedRewardedVideoSavegame, TimedRewardedVideoPersistence>
    {
        public TimedRewardedVideoPersistence Create(TimedRewardedVideoSavegame record) => throw new NotSupportedException();
    }

    private sealed class NoDurations : Packages.Injection.IFactory<Features.Durations.Persistence.IDurationPersistence, Features.Durations.IDurationModifier>
    {
        public Features.Durations.IDurationModifier Create(Features.Durations.Persistence.IDurationPersistence persistence) => throw new NotSupportedException();
    }
}
