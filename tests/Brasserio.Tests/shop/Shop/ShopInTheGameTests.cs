/*
 * Runs the shop inside a booted game, with a settable network probe and a recording festival panel
 * put in at boot. Tests enter the shop through its buttons or the modifier, step frames so that
 * requests and panels take effect, then read the view, the shop's streams or the recorded panels.
 * They cover the entry points, the panel that returns after closing, the loss of connection,
 * allocations per frame and the errors for missing section parts.
 */
using System.Numerics;
using Brasserio.Engine.Input;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Idle;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Network;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Shop.Shop;

/// <summary>The shop in a whole game: its ways in, and where it hands the player back when it closes.</summary>
public sealed class ShopInTheGameTests : IDisposable
{
    private readonly ReturnPanel _festival = new();
    private readonly SettableNetworkProbe _network = new();
    private readonly BootedGame _boot;
    private readonly List<Type> _opened = [];

    /// <summary>
    /// The probe and the festival panel go in through the boot options because the game's scopes
    /// are built during boot. Opened panels are recorded only from here on, so those opened while
    /// booting do not count.
    /// </summary>
    public ShopInTheGameTests()
    {
        _boot = new BootedGame(new GameBootOptions
        {
            NetworkProbe = _network, SavegameSceneInstallers = [new InlineInstaller(b => b.Instance<IShopReturnPanel>(_festival))],
        });
        _boot.RunUntilInGame();
        Panels.OnPanelOpened.Subscribe(_opened.Add);
    }

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private IShopModifier Shop => Game.Resolve<IShopModifier>();
    private IPanelManagementService Panels => Game.Resolve<IPanelManagementService>();
    private ShopPanelView View => Game.Resolve<ShopPanelView>();

    /// <summary>
    /// Closes without an animation and steps one frame so that followers of the close can react.
    /// That frame counts towards any delay a test measures afterwards.
    /// </summary>
    private void CloseShop()
    {
        Panels.ClosePanel(View, instantly: true);
        _boot.Pump.Step();
    }

    [Fact]
    public void The_huds_shop_button_opens_the_shop_at_its_top_and_the_gem_counter_at_the_gems()
    {
        var hud = Game.Resolve<ShopHudButtonView>();
        var entries = new List<ShopEnteredFrom>();
        Shop.ShopEnteredFrom.Subscribe(entries.Add);

        Tap(hud.Button);
        // Twenty frames let the panel open and the delayed jump finish before the section is read.
        _boot.Pump.Step(20);
        Assert.True(View.Visible);
        Assert.Equal(ShopSection.SpecialOffers, Shop.CurrentDisplayedShopSection.CurrentValue);

        Tap(hud.GemButton);
        _boot.Pump.Step(20);
        Assert.Equal(ShopSection.GemOffers, Shop.CurrentDisplayedShopSection.CurrentValue);
        Assert.Equal([ShopEnteredFrom.HudShopButton, ShopEnteredFrom.HudGemButton], entries);
    }

    [Fact]
    public void Entered_twice_from_the_idle_time_the_shop_brings_the_idle_cash_popup_back_once_when_it_closes()
    {
        Shop.OpenAt(ShopSection.IdleTimeOffers, ShopEnteredFrom.IdleTimeExtensionButton);
        _boot.Pump.Step(5);
        // The second entry arrives while the shop is still open, so two idle entries share one
        // close and must yield one popup.
        Shop.OpenAt(ShopSection.IdleTimeOffers, ShopEnteredFrom.IdleTimeExtensionButton);
        _boot.Pump.Step(5);
        Assert.DoesNotContain(typeof(IdleCashPopupView), _opened);

        CloseShop();
        _boot.Pump.Step(10);
        Assert.Single(_opened, typeof(IdleCashPopupView));

        // The second visit starts from the gem counter, so closing it must not bring the popup
        // back. The list is never cleared, so a single popup in it means none was added.
        Panels.CloseAllPanels();
        Shop.OpenAt(ShopSection.GemOffers, ShopEnteredFrom.HudGemButton);
        _boot.Pump.Step(5);
        CloseShop();
        _boot.Pump.Step(10);
        Assert.Single(_opened, typeof(IdleCashPopupView));
    }

    [Fact]
    public void Entered_from_a_festival_run_the_shop_queues_the_festival_panel_four_frames_after_it_closed_once()
    {
        Shop.OpenAt(ShopSection.GemOffers, ShopEnteredFrom.StartEventFestivalRun);
        _boot.Pump.Step(5);
        Shop.OpenAt(ShopSection.GemOffers, ShopEnteredFrom.ContinueEventFestivalRun);
        _boot.Pump.Step(5);

        CloseShop();
        // CloseShop has already stepped one frame. With a delay of 4 this steps 2 more, 3 in all,
        // which is one frame short of the return.
        _boot.Pump.Step(ShopPanelController.FestivalReturnDelayFrames - 2);
        Assert.Empty(_festival.Enqueued);
        _boot.Pump.Step(10);

        Assert.Equal([ShopPanelController.FestivalReturnPriority], _festival.Enqueued);
    }

    [Fact]
    public void The_festival_panel_already_queued_or_open_is_not_queued_again()
    {
        // The fake reports itself as queued before the shop closes, so the controller has to ask
        // first and then leave the queue alone.
        _festival.QueuedOrOpen = true;
        Shop.OpenAt(ShopSection.GemOffers, ShopEnteredFrom.StartEventFestivalRun);
        _boot.Pump.Step(5);

        CloseShop();
        _boot.Pump.Step(10);

        Assert.Empty(_festival.Enqueued);
    }

    [Fact]
    public void Offline_the_banner_shows_and_the_packages_and_their_sections_hide_until_the_connection_is_back()
    {
        Shop.OpenAt(ShopSection.GemOffers, ShopEnteredFrom.HudGemButton);
        _boot.Pump.Step(5);
        Assert.True(View.IapsAvailable);
        Assert.True(View.GetIapPackageView(IapId.GemPack_1).IsAvailable);

        _network.Current = NetworkReachability.NotReachable;
        // The probe is only a value, so a frame has to pass before the game can notice that it
        // changed.
        _boot.Pump.Step();

        Assert.False(View.IapsAvailable);
        Assert.False(View.GetIapPackageView(IapId.GemPack_1).IsAvailable);
        Assert.False(View.GetIapPackageView(IapId.NoAds).IsAvailable);
        Assert.False(View.GetShopSectionView(ShopSection.GemOffers).Active);

        _network.Current = NetworkReachability.ReachableByLocalNetwork;
        _boot.Pump.Step();
        Assert.True(View.IapsAvailable);
        Assert.True(View.GetShopSectionView(ShopSection.GemOffers).Active);
    }

    // Only a frame with a game event (a guest, a timer) may allocate: the typical frame, still or scrolling, allocates nothing.
    [Fact]
    public void Once_open_the_shop_allocates_nothing_a_frame_still_or_scrolling_through_every_section()
    {
        // A minute of play gets start-up work out of the way, and saving is suspended so that a
        // scheduled save cannot allocate inside the measured frames.
        _boot.Pump.RunSeconds(60);
        _boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ISavegameScheduler>().Suspend();
        Shop.OpenAt(ShopSection.Default, ShopEnteredFrom.HudShopButton);
        var list = View.ScrollView.ScrollRect;
        // Moves the list 12 units further down a frame. At the end, where the normalized position
        // reaches 1, the huge opposite step sends it back towards the start, so scrolling never
        // stalls.
        void Scroll() => list.ContentPosition -= new Vector2(0f, list.NormalizedPosition.Y >= 1f ? -100000f : 12f);
        // Once through the list first: a tab's first selection makes its animation.
        for (var i = 0; i < 240; i++)
        {
            Scroll();
            _boot.Pump.Step();
        }

        var still = Frames(120, () => { });
        var scrolling = Frames(240, Scroll);

        // The arrays are sorted, so the middle element is the median: index 60 of 120 and 120 of
        // 240. Fewer than half of the frames may allocate without failing the test, and the last
        // element gives the worst frame for the message.
        Assert.True(still[still.Length / 2] == 0 && scrolling[scrolling.Length / 2] == 0,
            $"median bytes a frame: still {still[still.Length / 2]}, scrolling {scrolling[scrolling.Length / 2]}; most {still[^1]} and {scrolling[^1]}");
    }

    /// <summary>
    /// Measures the bytes this thread allocates in each stepped frame and returns them in ascending
    /// order. The action runs before the first reading, so its own allocations are not counted.
    /// </summary>
    private long[] Frames(int count, Action before)
    {
        var bytes = new long[count];
        for (var i = 0; i < count; i++)
        {
            before();
            var start = GC.GetAllocatedBytesForCurrentThread();
            _boot.Pump.Step();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - start;
        }
        Array.Sort(bytes);
        return bytes;
    }

    [Theory]
    [InlineData(ShopSection.GemOffers, "timer", "No shop timer item found for shop section: GemOffers")]
    [InlineData(ShopSection.EventOffers, "progression", "No shop progression item found for shop section: EventOffers")]
    public void A_section_without_a_timer_or_a_progress_bar_says_so(ShopSection section, string kind, string message)
    {
        // The cast to object gives both branches of the conditional a common type.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => kind == "timer" ? View.GetShopTimerView(section) : (object)View.GetShopProgressionView(section));

        // Only the start is compared, because ArgumentOutOfRangeException can append the parameter
        // name to its message.
        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
    }

    private static void Tap(IPointerHandler button) => button.OnPointerClick(new PointerEvent(default, default, default));

    /// <summary>
    /// Records the priorities it is given. Enqueue does not change QueuedOrOpen, so a second call
    /// would show up as a second entry instead of being hidden by the fake.
    /// </summary>
    private sealed class ReturnPanel : IShopReturnPanel
    {
        public bool QueuedOrOpen { get; set; }
        public List<int> Enqueued { get; } = [];
        public bool IsQueuedOrOpen => QueuedOrOpen;
        public void Enqueue(int priority) => Enqueued.Add(priority);
    }
}
