/*
 * Drives the bubble model through its two inputs, the panel type sent into the fake stack's Closed
 * and the virtual clock, and reads the outcome from IsVisible and the savegame record. A test that
 * needs a certain starting state writes the record or the card level first and touches Model only
 * afterwards, because the first access builds persistence and model over that same record. xUnit
 * creates a new instance for each test case, so record, clock and cards start afresh.
 */
using Brasserio.Engine;
using Brasserio.Features.Cards;
using Brasserio.Features.FacebookBubble;
using Brasserio.Features.FacebookBubble.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.Idle;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Managers.Cards;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Social.FacebookBubble;

/// <summary>The login bubble after the idle-cash popup, on the virtual clock in a zone ten hours ahead of UTC.</summary>
public sealed class FacebookBubbleModelTests : IDisposable
{
    /// <summary>
    /// The zone has no daylight-saving rules, so local time is UTC plus ten hours on every date,
    /// whatever zone the test machine is in.
    /// </summary>
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Plus10", TimeSpan.FromHours(10), "Plus10", "Plus10");

    // 20:00 UTC on 10 March is already 11 March where the player is.
    private static readonly DateTimeOffset Now = new(2026, 3, 10, 20, 0, 0, TimeSpan.Zero);
    private static readonly DateTime Today = new(2026, 3, 11);

    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly VirtualTimeProvider _clock = new(Now, Zone);
    private readonly FakePanelStack _panels = new();
    private readonly EconomyFixture _economy;
    private readonly CardsCollectionModel _cards;
    private readonly FacebookBubbleSavegame _record = new();
    private FacebookBubbleModel? _model;

    public FacebookBubbleModelTests()
    {
        _economy = new EconomyFixture(items: Enum.GetValues<CardId>().Select(id => EconomyFixture.Record(100 + (int)id, GameItemType.CollectibleCard, (int)id)));
        _cards = new CardsCollectionModel(_economy.Items, new NoCardEffects());
    }

    public void Dispose()
    {
        // The model goes first, while the economy behind its cards still exists.
        _disposer.Dispose();
        _economy.Dispose();
    }

    /// <summary>
    /// Built on first use and then kept, so repeated closes within a test meet one model with its
    /// running timer. The persistence is initialized before the model receives it, and its Dispose
    /// is hooked to the disposer by hand.
    /// </summary>
    private FacebookBubbleModel Model
    {
        get
        {
            if (_model is not null) return _model;
            var persistence = new FacebookBubblePersistence(_record);
            persistence.Initialize();
            _disposer.OnDisposal(persistence.Dispose);
            _model = new FacebookBubbleModel(persistence, _cards, _panels, _clock);
            _model.Inject(_disposer);
            return _model;
        }
    }

    private bool Visible => Model.IsVisible.CurrentValue;

    private void CloseIdleCash()
    {
        // The model has to exist before the close is sent, or nothing would be listening yet.
        _ = Model;
        _panels.Closed.OnNext(typeof(IdleCashPopupView));
    }

    /// <summary>
    /// The day decides what the stored count means: 3 shown today blocks the bubble and stays 3,
    /// while 3 shown yesterday counts as none, so the bubble shows and the count becomes 1. A maxed
    /// card blocks it before the count or the date is touched.
    /// </summary>
    [Theory]
    [InlineData(false, 0, false, true, 1)]
    [InlineData(false, 2, false, true, 3)]
    [InlineData(false, 3, false, false, 3)]
    [InlineData(false, 3, true, true, 1)]
    [InlineData(false, 0, true, true, 1)]
    [InlineData(true, 0, false, false, 0)]
    [InlineData(true, 2, true, false, 2)]
    public void The_idle_cash_popup_closing_shows_the_bubble_while_the_card_is_to_be_won_and_fewer_than_three_came_this_local_day(bool cardMaxed,
        int shownToday, bool lastShownYesterday, bool shows, int countAfter)
    {
        var lastShown = lastShownYesterday ? Today.AddDays(-1) : Today;
        (_record.LastBubbleShownAt, _record.AmountShownToday) = (lastShown, shownToday);
        if (cardMaxed) _cards[CardId.Legendary2].Modifier.SetMaxLevel();

        CloseIdleCash();

        Assert.Equal(shows, Visible);
        Assert.Equal(countAfter, _record.AmountShownToday);
        // A maxed card leaves the record as it was; any other check moves it to today.
        Assert.Equal(cardMaxed ? lastShown : Today, _record.LastBubbleShownAt);
    }

    [Fact]
    public void A_new_record_starts_at_today_with_the_first_bubble()
    {
        Assert.Equal(DateTime.MinValue, _record.LastBubbleShownAt);

        CloseIdleCash();

        Assert.True(Visible);
        Assert.Equal((Today, 1), (_record.LastBubbleShownAt, _record.AmountShownToday));
    }

    [Fact]
    public void The_fourth_close_of_a_day_shows_nothing_and_the_first_of_the_next_local_day_shows_it_again()
    {
        // Ten seconds between closes outlast the five a bubble stays. The count remaining at 3 is
        // what tells that the fourth close was turned away.
        for (var i = 0; i < 4; i++)
        {
            CloseIdleCash();
            _clock.Advance(TimeSpan.FromSeconds(10));
        }
        Assert.Equal(3, _record.AmountShownToday);
        Assert.False(Visible);

        // 14:00 UTC on 11 March is midnight of 12 March for the player.
        _clock.SetUtcNow(new DateTimeOffset(2026, 3, 11, 14, 0, 0, TimeSpan.Zero));
        // The same model instance sees the new day, so the date is compared at each close and not
        // just when the model is built.
        CloseIdleCash();

        Assert.True(Visible);
        Assert.Equal((Today.AddDays(1), 1), (_record.LastBubbleShownAt, _record.AmountShownToday));
    }

    [Fact]
    public void The_bubble_hides_after_five_seconds_and_a_second_one_gets_its_full_five()
    {
        CloseIdleCash();
        _clock.Advance(TimeSpan.FromSeconds(4.9));
        Assert.True(Visible);
        _clock.Advance(TimeSpan.FromSeconds(0.1));
        Assert.False(Visible);

        // The second close comes 3 s into a bubble, so a timer left over from the first would hide
        // it at 5 s; it is still visible at 7.9 s and goes at 8 s. Showing again while visible
        // counts too, hence 3 in all.
        CloseIdleCash();
        _clock.Advance(TimeSpan.FromSeconds(3));
        CloseIdleCash();
        _clock.Advance(TimeSpan.FromSeconds(4.9));
        Assert.True(Visible);
        _clock.Advance(TimeSpan.FromSeconds(0.1));
        Assert.False(Visible);
        Assert.Equal(3, _record.AmountShownToday);
    }

    [Fact]
    public void Closing_any_other_panel_shows_nothing()
    {
        // Without a listening model the count would stay 0 for any panel, and the check would
        // prove nothing.
        _ = Model;

        _panels.Closed.OnNext(typeof(Brasserio.Features.Cards.CardsInventoryPanelView));

        Assert.False(Visible);
        Assert.Equal(0, _record.AmountShownToday);
    }
}
