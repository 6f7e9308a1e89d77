/*
 * Drives InstantCashActorModel through the life of an offer, using fakes and a virtual clock. A
 * matching game minute starts the offer, Arrive makes it available, opening the panel draws the
 * amount, and ShowAd followed by the video's success pays it. Two clocks matter: _gameTime decides
 * when an offer starts, and _clock measures how long it lasts. Tests usually put the minute off
 * the interval before building the model, so that a later change of minute starts the offer.
 */
using Brasserio.Tests.Support;
using Brasserio.Features.CurrencyParticles;
using Brasserio.Features.Idle;
using Brasserio.Engine;
using Brasserio.Engine.Tweens;
using Brasserio.Engine.Ui;
using Brasserio.Features.Currencies;
using Brasserio.Features.Currencies.Persistence;
using Brasserio.Features.InstantCashCharacter;
using Brasserio.Features.InstantCashCharacter.Data;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardedVideos;
using Brasserio.Services.Audio;
using R3;

namespace Brasserio.Tests.Economy.InstantBonuses;

public sealed class InstantCashActorModelTests : IDisposable
{
    private readonly VirtualTimeProvider _clock = new();
    private readonly FakeGameClock _gameTime = new();
    private readonly FakeVideos _videos = new();
    private readonly RecordingRandom _random = new();
    private readonly FakeBoost _incomeBoost = new(1);
    private readonly FakeCards _cards = new(1);
    private readonly FixedIdleCash _idleCash = new(1000);
    private readonly CurrencySavegame _cashRecord = new();
    /// <summary>
    /// The same service goes to the model and to OpenPanel, which is how the model learns that its
    /// panel was opened.
    /// </summary>
    private readonly PanelManagementService _panels = new();
    private readonly UiRoot _root = new();
    private readonly InstantCashCharacterPanelView _panelView;
    private readonly RecordingSounds _sounds = new();
    private InstantCashActorModel? _model;

    public InstantCashActorModelTests()
    {
        _panelView = new InstantCashCharacterPanelView(new PanelCanvas(_root, new TweenEngine()));
    }

    public void Dispose()
    {
        // Panels are closed while their nodes still exist, and only then is the tree destroyed.
        _panels.CloseAllPanels();
        _root.Destroy();
    }

    /// <summary>
    /// The model's offers depend on the VIP placement's video, so tests change or end this one.
    /// </summary>
    private FakeVideo Video => _videos[AdLocation.VIP];

    /// <summary>
    /// Builds and initialises a model on the shared fakes. Set the minute, cards, boost and other
    /// starting values first when the model should find them in place.
    /// </summary>
    private InstantCashActorModel Model(int interval = 120, int availableFor = 60, double min = 0.1, double max = 0.2,
        IIdleCashProvider? idleCash = null)
    {
        var data = new FakeData(min, max, interval, availableFor);
        _model = new InstantCashActorModel(data, _gameTime, idleCash ?? _idleCash, new CashGainIntoRecord(_cashRecord),
            _random, _incomeBoost, new RecordingCurrencyParticles(), _panels, _sounds, _clock, _videos, _cards);
        _model.Initialize();
        return _model;
    }

    /// <summary>A model whose offer started at minute 120 (factors 0.1 to 0.2) and whose character has arrived.</summary>
    private InstantCashActorModel AvailableOffer()
    {
        // Minute 1 is no multiple of 120, so the move to 120 below is what starts the offer.
        _gameTime.SetMinute(1);
        var model = Model(min: 0.1, max: 0.2);
        _gameTime.SetMinute(120);
        model.Arrive(InstantCashBubbleIconVariant.Variant1);
        return model;
    }

    /// <summary>
    /// Opening the panel makes the model draw its amount. Closing it instantly leaves that amount
    /// in place and lets a test open the panel again.
    /// </summary>
    private void OpenPanel()
    {
        _panels.OpenPanel(_panelView, closeTopMostPanel: false);
        _panels.ClosePanel(_panelView, instantly: true);
    }

    /// <summary>
    /// With an interval of 120, minutes 0 and 240 match while 121 and 60 do not. An interval of 0
    /// starts an offer at minute 0 but not at 5, and must not fail as a division by zero would.
    /// </summary>
    [Theory]
    [InlineData(120, 0, true)]
    [InlineData(120, 240, true)]
    [InlineData(120, 121, false)]
    [InlineData(120, 60, false)]
    [InlineData(0, 0, true)]
    [InlineData(0, 5, false)]
    public void An_offer_starts_only_at_minutes_that_are_multiples_of_the_interval(int interval, int minute, bool starts)
    {
        // Minute 7 is a multiple of neither interval, so the move to the case's own minute decides
        // the result.
        _gameTime.SetMinute(7);
        var model = Model(interval);

        _gameTime.SetMinute(minute);

        Assert.Equal(starts, model.IsActive.CurrentValue);
    }

    [Fact]
    public void A_restaurant_that_earns_nothing_yet_is_offered_nothing()
    {
        _gameTime.SetMinute(1);
        // Minute 120 matches and the video is ready by default, so the daily income of 0 is what
        // holds the offer back.
        var model = Model(idleCash: new FixedIdleCash(0));

        _gameTime.SetMinute(120);

        Assert.False(model.IsActive.CurrentValue);
    }

    [Fact]
    public void Without_a_video_no_character_comes_until_the_next_matching_minute()
    {
        _gameTime.SetMinute(1);
        var model = Model();
        Video.Available.Value = false;

        _gameTime.SetMinute(120);
        Assert.False(model.IsActive.CurrentValue);

        // Video availability counts at the matching minute. Its return does not make up for the
        // missed start at 120, and 121 is no multiple, so the next chance is 240.
        Video.Available.Value = true;
        _gameTime.SetMinute(121);
        Assert.False(model.IsActive.CurrentValue);

        _gameTime.SetMinute(240);
        Assert.True(model.IsActive.CurrentValue);
    }

    [Fact]
    public void The_offer_can_be_taken_once_the_character_arrived_and_its_time_counts_from_the_start()
    {
        _gameTime.SetMinute(1);
        var model = Model(availableFor: 60);
        _gameTime.SetMinute(120);
        Assert.False(model.IsAvailable.CurrentValue);

        // These 20 seconds of walking in already count: 20 + 39 = 59 leaves the offer standing,
        // and one more second reaches the 60 it was given.
        _clock.Advance(TimeSpan.FromSeconds(20));
        model.Arrive(InstantCashBubbleIconVariant.Variant2);
        Assert.True(model.IsAvailable.CurrentValue);
        Assert.Equal(InstantCashBubbleIconVariant.Variant2, model.IconVariant.CurrentValue);
        Assert.Contains(SoundEffectId.VIPAvailable, _sounds.Played);

        _clock.Advance(TimeSpan.FromSeconds(39));
        Assert.True(model.IsAvailable.CurrentValue);
        _clock.Advance(TimeSpan.FromSeconds(1));
        Assert.False(model.IsAvailable.CurrentValue);
        Assert.False(model.IsActive.CurrentValue);
    }

    [Fact]
    public void A_check_while_the_character_walks_in_does_not_restart_the_offers_time()
    {
        _gameTime.SetMinute(1);
        var model = Model(interval: 30, availableFor: 60);
        _gameTime.SetMinute(30);
        _clock.Advance(TimeSpan.FromSeconds(40));

        // Minute 60 is a multiple of 30 too, so a second check falls into the walk. The offer
        // still ends after 40 + 20 = 60 seconds; a restart here would have left it 40 more.
        _gameTime.SetMinute(60);
        _clock.Advance(TimeSpan.FromSeconds(20));

        Assert.False(model.IsActive.CurrentValue);
    }

    [Fact]
    public void While_disabled_no_offer_starts_but_a_running_one_goes_on()
    {
        _gameTime.SetMinute(1);
        var model = Model();
        model.SetIsEnabled(false);
        _gameTime.SetMinute(120);
        Assert.False(model.IsActive.CurrentValue);

        // Enabling again does not bring back the start missed at 120, so 240 begins the offer.
        // Disabling after that must not stop the character from arriving.
        model.SetIsEnabled(true);
        _gameTime.SetMinute(240);
        model.SetIsEnabled(false);
        model.Arrive(InstantCashBubbleIconVariant.Variant1);

        Assert.True(model.IsAvailable.CurrentValue);
    }

    [Theory]
    [InlineData(0.0, 300.0)]
    [InlineData(1.0, 600.0)]
    public void The_amount_is_the_drawn_share_of_the_boosted_daily_income(double pick, double expected)
    {
        // The card value scales both factors before the draw: 0.1 × 1.5 = 0.15 and 0.2 × 1.5 =
        // 0.3. The boost 2 and the income 1000 then turn these into 300 and 600.
        _cards.Value.Value = 1.5;
        _incomeBoost.Value.Value = 2;
        _random.Pick = pick;
        var model = AvailableOffer();

        OpenPanel();

        Assert.Equal(expected, model.CashAmount.CurrentValue, 6);
        var (low, high) = Assert.Single(_random.Ranges);
        Assert.Equal(0.15, low, 6);
        Assert.Equal(0.3, high, 6);
    }

    [Fact]
    public void Reopening_the_panel_keeps_the_amount_and_the_next_offer_draws_a_new_one()
    {
        var model = AvailableOffer();
        _random.Pick = 0;
        OpenPanel();
        var shown = model.CashAmount.CurrentValue;

        // A different pick would show up in the amount if reopening drew again. The single
        // recorded range confirms that no second draw took place.
        _random.Pick = 1;
        OpenPanel();
        OpenPanel();
        Assert.Equal(shown, model.CashAmount.CurrentValue);
        Assert.Single(_random.Ranges);

        // Dismissing ends the running offer, which lets minute 240 start another with its own
        // draw.
        model.Dismiss();
        _gameTime.SetMinute(240);
        model.Arrive(InstantCashBubbleIconVariant.Variant1);
        OpenPanel();
        Assert.Equal(2, _random.Ranges.Count);
        Assert.True(model.CashAmount.CurrentValue > shown);
    }

    [Fact]
    public void Watching_pays_the_amount_shown_once_the_video_succeeds()
    {
        var model = AvailableOffer();
        _random.Pick = 0.5;
        OpenPanel();
        var shown = model.CashAmount.CurrentValue;

        model.ShowAd();
        // Dismissing after ShowAd ends the offer but must not lose the payout, which waits for the
        // video. Only after paying does the shown amount go back to 0.
        model.Dismiss();
        Assert.False(model.IsAvailable.CurrentValue);
        Assert.Equal(0, _cashRecord.Amount);

        Video.Succeed();

        Assert.Equal(shown, _cashRecord.Amount, 6);
        Assert.Equal(0, model.CashAmount.CurrentValue);
        Assert.Contains(SoundEffectId.CashGainSpecial, _sounds.Played);
    }

    [Fact]
    public void A_check_while_the_offer_is_available_starts_nothing()
    {
        _gameTime.SetMinute(1);
        // The long availability of 600 keeps the offer standing, so nothing but the check at
        // minute 60 could disturb it.
        var model = Model(interval: 30, availableFor: 600);
        _gameTime.SetMinute(30);
        model.Arrive(InstantCashBubbleIconVariant.Variant1);
        var changes = new List<bool>();
        // Subscribing delivers the current value at once, which is the one true expected. Stopping
        // and starting again would add a false and another true.
        model.IsActive.Subscribe(changes.Add);

        _gameTime.SetMinute(60);

        Assert.Equal(new[] { true }, changes);
        Assert.True(model.IsAvailable.CurrentValue);
    }

    private sealed record FakeData(double MinDailyIncomeFactor, double MaxDailyIncomeFactor, int SpawnIntervalMinutes, int AvailableForMinutes)
        : IInstantCashCharacterData;
}
