/*
 * Tests the shop's scroll view and controller against a real model, on a fake clock. The
 * constructor builds the list, connects the controller to the view and lays out the root. Tests
 * then send requests through the model or move the content themselves, advance time with Step, and
 * compare screen positions. The list begins at screen height 100, so a section or item that has
 * arrived reads 100.
 */
using System.Numerics;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Analytics;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.Panels;
using Brasserio.Features.Shop;
using Brasserio.Packages.Disposers;
using Brasserio.Services.Localization;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Core.Logging;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Shop.Shop;

/// <summary>
/// The shop's list over three sections of 218 units in a view of 400, frame by frame at 60 a second: its requests come a
/// frame late, and the section it shows is the nearest shown section top above its middle line.
/// </summary>
public sealed class ShopScrollTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private static readonly ShopSection[] Sections = [ShopSection.SpecialOffers, ShopSection.GemOffers, ShopSection.ChestOffers, ShopSection.AdTicketOffer];

    private readonly Disposer _disposer = new(null, DisposerType.Game);
    /// <summary>
    /// Frames, tweens and the UI are advanced by hand, so time passes only where a test says so.
    /// </summary>
    private readonly FakeFrameProvider _frames = new();
    private readonly TweenEngine _tweens = new();
    private readonly UiRoot _root = new(1280, 720);
    private readonly ShopModel _shop;
    private readonly ShopScrollView _view;
    private readonly Dictionary<ShopSection, ShopSectionView> _sections = [];
    private readonly Dictionary<ShopSection, UiNode> _items = [];

    public ShopScrollTests()
    {
        EnglishOnlyLanguage.UseForThisTest();
        var bus = new ShopEnteredFromFromEventBus(new RecordingLogger());
        bus.Inject(_disposer);
        _shop = new ShopModel(bus, StoredFeatureUnlocks.Of(new FeatureUnlockCollectionSavegame()));
        _shop.Inject(_disposer);
        // Placed at 100 with a height of 400, which puts the middle line at 100 + 200 = 300. The
        // scroll time is set to half a second.
        _view = _root.Add(new ShopScrollView(_tweens, new AutoScrollConfig(0.5f), new RecordingEngineLog())
            { Anchor = Anchors.TopLeft, Pivot = Pivots.TopLeft, Position = new(100f, 100f), Size = new(600f, 400f) });
        foreach (var section in Sections)
        {
            _sections[section] = _view.AddSection(new ShopSectionView(section, 600f));
            _items[section] = _sections[section].AddItem(new UiNode("Item") { Size = new(100f, 150f) });
        }
        var scroll = new ShopScrollController(_shop, _frames);
        scroll.Inject(_disposer);
        scroll.SetView(_view);
        // Positions are read as screen rectangles, so a layout has to run before the first test
        // reads one.
        _root.Layout();
    }

    public void Dispose()
    {
        _disposer.Dispose();
        LocalizationService.ResetForTests();
    }

    private float Top(ShopSection section) => _sections[section].TargetTransform.ScreenRect.Y;

    /// <summary>
    /// The order matters: the frame provider releases a waiting request, which starts its tween,
    /// then the tween moves, then the UI takes up the new position. A request therefore begins to
    /// move within the first step after it.
    /// </summary>
    private void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _frames.Advance();
            _tweens.Tick(Frame);
            _root.Update(Frame);
        }
    }

    [Fact]
    public void A_jump_starts_a_frame_after_the_request_and_lands_the_section_at_the_top_in_a_tenth_of_a_second()
    {
        var before = Top(ShopSection.ChestOffers);

        _shop.JumpTo(ShopSection.ChestOffers);
        // Updates the UI without advancing the frame provider, so the request is still waiting and
        // the section must not have moved.
        _root.Update(Frame);
        Assert.Equal(before, Top(ShopSection.ChestOffers));

        // A tenth of a second is 6 frames. After 3 the section is still on its way, and after 7 it
        // has arrived.
        Step(3);
        Assert.InRange(Top(ShopSection.ChestOffers), 100.5f, before - 0.5f);

        Step(4);
        Assert.Equal(100f, Top(ShopSection.ChestOffers), 2);
        Assert.Equal(ShopSection.ChestOffers, _shop.CurrentDisplayedShopSection.CurrentValue);
    }

    [Fact]
    public void A_scroll_takes_the_configured_time()
    {
        _shop.ScrollTo(ShopSection.GemOffers);
        // Half a second is 30 frames. One step is allowed for the delay, so 16 steps reach about
        // the middle and 32 are enough to finish.
        Step(1 + 15);
        Assert.True(Top(ShopSection.GemOffers) > 101f, "half way through the scroll");

        Step(16);
        Assert.Equal(100f, Top(ShopSection.GemOffers), 2);
    }

    [Theory]
    [InlineData(ShopSection.EventOffers)]
    [InlineData(ShopSection.Default)]
    public void A_request_for_a_section_the_list_lacks_goes_to_its_top(ShopSection missing)
    {
        // Moves away from the top first, otherwise the final check would hold even if the request
        // did nothing.
        _shop.JumpTo(ShopSection.ChestOffers);
        Step(8);

        _shop.JumpTo(missing);
        Step(8);

        Assert.Equal(100f, Top(ShopSection.SpecialOffers), 2);
    }

    [Fact]
    public void A_jump_to_a_package_brings_its_item_to_the_top_and_one_the_list_lacks_goes_to_the_top()
    {
        // Links the package id to an existing item. NoAds is never linked, so its jump falls back
        // to the top of the list.
        _view.AddPackage(Brasserio.Features.IapPackages.IapId.GemPack_3, _items[ShopSection.GemOffers]);

        _shop.JumpTo(Brasserio.Features.IapPackages.IapId.GemPack_3);
        Step(8);
        Assert.Equal(100f, _items[ShopSection.GemOffers].ScreenRect.Y, 2);

        _shop.JumpTo(Brasserio.Features.IapPackages.IapId.NoAds);
        Step(8);
        Assert.Equal(100f, Top(ShopSection.SpecialOffers), 2);
    }

    [Fact]
    public void A_hidden_section_is_not_shown_and_a_request_for_it_goes_to_the_top()
    {
        // This is the section's only item, so hiding it hides the section too.
        _items[ShopSection.GemOffers].Active = false;
        Assert.False(_sections[ShopSection.GemOffers].Active);

        _shop.JumpTo(ShopSection.GemOffers);
        Step(8);

        Assert.Equal(100f, Top(ShopSection.SpecialOffers), 2);
        Assert.Equal(ShopSection.SpecialOffers, _view.GetDisplayedShopSection());
    }

    // The middle line is 300; a section counts once its top has passed above it.
    [Fact]
    public void The_shown_section_is_the_nearest_shown_top_above_the_middle_and_none_is_default()
    {
        Assert.Equal(ShopSection.SpecialOffers, _view.GetDisplayedShopSection());

        // With 218 units a section, the gem section's top moves from 318 to 218 and passes the
        // line at 300, while the chest section's is still at 436.
        _view.ScrollRect.ContentPosition = new Vector2(0f, -100f);
        Assert.Equal(ShopSection.GemOffers, _view.GetDisplayedShopSection());

        foreach (var item in _items.Values) item.Active = false;
        Assert.Equal(ShopSection.Default, _view.GetDisplayedShopSection());
    }

    [Fact]
    public void Moving_the_list_by_hand_tells_the_shop_the_shown_section()
    {
        _view.ScrollRect.ContentPosition = new Vector2(0f, -300f);
        // One UI update is enough for the shop to hear of the move. At -300 the chest section's
        // top is at 236, above the middle line, and the next one is at 454.
        _root.Update(Frame);

        Assert.Equal(ShopSection.ChestOffers, _shop.CurrentDisplayedShopSection.CurrentValue);
    }
}
