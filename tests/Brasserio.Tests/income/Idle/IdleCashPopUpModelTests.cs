/*
 * Drives the model behind the idle cash popup with fakes for idle time, the transaction, videos
 * and currencies. Return stands for a player coming back: it fires the idle trigger, upon which
 * the model collects, publishes an analytics event and opens the popup if some amount changed.
 * Tests then multiply the profit by video or gems and read the counters fed by the model's
 * observables and the payouts counted by the fake transaction. Amounts the fake is to hand out
 * must be set before Return.
 */
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Features.Analytics;
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Tests.Income.Stars;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.Idle;
using Brasserio.Features.Idle.Data;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardedVideos;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Ui.Statistics;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Tests.Income.Idle;

public sealed class IdleCashPopUpModelTests : IDisposable
{
    private readonly EconomyFixture _economy = new();
    private readonly FakeCurrencies _currencies = new();
    private readonly Transaction _transaction = new();
    private readonly IdleTime _idleTime = new();
    private readonly FakeVideos _videos = new();
    private readonly IdleScreenOpenedEventBus _screens = new();
    private readonly List<IdleScreenOpenedEventPayload> _published = new();
    private readonly IdleCashPopUpModel _model;
    /// <summary>
    /// The constructor's subscriptions count these up. xUnit builds a new instance for each test
    /// case, so they start at zero.
    /// </summary>
    private int _opened, _collected, _adPaid, _gemsPaid;

    public IdleCashPopUpModelTests()
    {
        // Subscribed before the model exists, so no event it publishes can be missed.
        _screens.OnEvent.Subscribe(_published.Add);
        _model = new IdleCashPopUpModel(_idleTime, _transaction, new Multiplication(), _videos, _currencies, _economy.PayloadFactory, _screens,
            new RestaurantEventPayloadFactory(new Install(), new FakeStars(new ReactiveProperty<int>(7))));
        _model.Initialize();
        _model.OnTriggerPanelOpen.Subscribe(_ => _opened++);
        _model.OnIdleCashCollected.Subscribe(_ => _collected++);
        _model.OnAdRewardReceived.Subscribe(_ => _adPaid++);
        _model.OnMultiplyIdleCashBought.Subscribe(_ => _gemsPaid++);
    }

    public void Dispose() => _economy.Dispose();

    private FakeCurrency Gems => _currencies.Of(CurrencyType.Gems);

    /// <summary>
    /// The subject calls its subscribers inside OnNext, so the collection and its events are done
    /// when this returns. 7200 is the time away in seconds. NextSpent and NextPoints keep what the
    /// test gave them, zero by default.
    /// </summary>
    private void Return(double earned)
    {
        _transaction.NextEarned = earned;
        _idleTime.Trigger.OnNext(7200);
    }

    [Fact]
    public void A_collection_that_changed_nothing_opens_no_popup_but_publishes_its_events()
    {
        Return(0);

        Assert.Equal(1, _transaction.Collections);
        Assert.Equal(1, _collected);
        Assert.Equal(0, _opened);
        // The event is published even without a popup. 7200 is the triggered time, 10800 the
        // maximum of the IdleTime fake, and the cash is zero.
        Assert.Equal([(7200d, 10800d, 0d)], _published.Select(p => (p.IdleTime, p.MaxIdleTime, p.IdleCash)));
        // Restaurant and tier come from the Install fake; the tier is reported as a number, not as
        // its enum name.
        Assert.Equal([("RestaurantId", (object?)"Chinese"), ("Tier", 2)], _published.Single().Context.Select(c => (c.Key, c.Value)));
    }

    // No loss goes unseen: wages paid out of the cash open the popup as earnings do.
    [Theory]
    [InlineData(0d, 128d, 0d)]
    [InlineData(0d, 0d, 3d)]
    [InlineData(50d, 128d, 0d)]
    public void A_collection_that_changed_any_currency_opens_the_popup(double earned, double spent, double points)
    {
        // Set before Return, because the fake copies these amounts at the moment of collection.
        _transaction.NextSpent = spent;
        _transaction.NextPoints = points;
        Return(earned);

        Assert.Equal(1, _opened);
    }

    [Fact]
    public void A_collection_that_earned_cash_opens_the_popup_and_reports_the_cash_rounded_down()
    {
        Return(1234.9);

        Assert.Equal(1, _opened);
        Assert.Equal(1234d, _published.Single().IdleCash);
    }

    [Fact]
    public void A_watched_video_doubles_the_profit_once_and_a_failed_one_changes_nothing()
    {
        Return(1000);
        _model.ShowAd();
        _videos[AdLocation.IdleCash].Fail();
        // A failed video neither pays nor uses up the multiplication, so the second ShowAd below
        // is still let through and the show count reaches two.
        Assert.Equal((0, 0), (_transaction.VideoPayouts, _adPaid));

        _model.ShowAd();
        _videos[AdLocation.IdleCash].Succeed();

        Assert.Equal(2, _videos[AdLocation.IdleCash].ShowCount);
        Assert.Equal((1, 1), (_transaction.VideoPayouts, _adPaid));
    }

    [Fact]
    public void Sixty_gems_triple_the_profit_and_the_buy_button_waits_for_sixty_gems()
    {
        // One gem below the price of 60 keeps the command disabled. The balance is then raised
        // without another collection, so the command has to follow the balance while the popup is
        // open.
        Gems.Balance.Value = 59;
        Return(1000);
        Assert.False(_model.PurchaseMultipleIdleCashCommand.CanExecute());

        Gems.Balance.Value = 60;
        Assert.True(_model.PurchaseMultipleIdleCashCommand.CanExecute());
        _model.PurchaseMultipleIdleCashCommand.Execute(Unit.Default);

        // Exactly the price is taken: 60 - 60 = 0.
        Assert.Equal(0, Gems.Balance.Value);
        Assert.Equal((1, 1), (_transaction.GemPayouts, _gemsPaid));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void A_second_multiplication_of_one_collection_is_refused_and_charges_nothing(bool firstByVideo, bool secondByVideo)
    {
        // 200 gems cover the price of 60 three times, so a refused second purchase cannot be put
        // down to a lack of gems.
        Gems.Balance.Value = 200;
        Return(1000);
        Multiply(firstByVideo);
        var gemsAfterFirst = Gems.Balance.Value;
        var videosAfterFirst = _videos[AdLocation.IdleCash].ShowCount;

        Multiply(secondByVideo);

        // Video and gem payouts are added up because the two ways share one multiplication per
        // collection, whichever comes first.
        Assert.Equal(1, _transaction.VideoPayouts + _transaction.GemPayouts);
        Assert.Equal(gemsAfterFirst, Gems.Balance.Value);
        Assert.Equal(videosAfterFirst, _videos[AdLocation.IdleCash].ShowCount);
        // After a gem purchase 140 gems are left and after a video 200, so the command is off
        // because the multiplication is used, not because of the balance.
        Assert.False(_model.PurchaseMultipleIdleCashCommand.CanExecute());

        // The next collection can be multiplied again.
        Return(500);
        // The second way is used again, now on a fresh collection, so the same call that was
        // refused above has to pay.
        Multiply(secondByVideo);
        Assert.Equal(2, _transaction.VideoPayouts + _transaction.GemPayouts);
    }

    /// <summary>
    /// Tries one multiplication without first asking whether it is allowed: the command is executed
    /// without a look at CanExecute, and success is signalled even if no new video was shown.
    /// Refusing is left to the model.
    /// </summary>
    private void Multiply(bool byVideo)
    {
        if (byVideo)
        {
            _model.ShowAd();
            _videos[AdLocation.IdleCash].Succeed();
        }
        else _model.PurchaseMultipleIdleCashCommand.Execute(Unit.Default);
    }

    /// <summary>
    /// The gem price of 60 is what the balances of 59, 60 and 200 in the tests are measured
    /// against.
    /// </summary>
    private sealed class Multiplication : IIdleMultiplicationData
    {
        public int AdRewardMultiplyFactor => 2;
        public int GemPurchaseRewardMultiplyFactor => 3;
        public int MultipliedIdleCashGemCost => 60;
    }


    /// <summary>
    /// One object serves as both the collection and its item: the indexer and Current return the
    /// fake itself, so it makes no difference which restaurant the model asks for. Apart from
    /// Trigger its values stay fixed.
    /// </summary>
    private sealed class IdleTime : IIdleTimeCollectionProvider, IIdleTimeModifier
    {
        public readonly Subject<long> Trigger = new();
        public IIdleTimeModifier this[RestaurantId id] => this;
        public IIdleTimeModifier Current => this;
        public ReadOnlyReactiveProperty<long> OfflineSeconds { get; } = new ReactiveProperty<long>(0);
        public ReadOnlyReactiveProperty<bool> IsMaxOfflineSeconds { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<double> CurrentMaxIdleSeconds { get; } = new ReactiveProperty<double>(10800);
        public double TotalMaxIdleSeconds => 10800;
        public Observable<long> TriggerIdleCashPanel => Trigger;
        public ReadOnlyReactiveProperty<bool> HasAllExtensions { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsEnabled { get; } = new ReactiveProperty<bool>(true);
        public void ResetIdleSeconds() { }
        public void SetIsEnabled(bool isEnabled) { }
    }

    /// <summary>
    /// Stands in for the payout logic. The Next values wait until CollectIdleCash copies them into
    /// the reactive properties, and the multiplication methods only count their calls, so no cash
    /// moves.
    /// </summary>
    private sealed class Transaction : IIdleTransactionModifier
    {
        private readonly ReactiveProperty<double> _earned = new(0);
        private readonly ReactiveProperty<double> _spent = new(0);
        private readonly ReactiveProperty<double> _points = new(0);
        public double NextEarned { get; set; }
        public double NextSpent { get; set; }
        public double NextPoints { get; set; }
        public int Collections { get; private set; }
        public int VideoPayouts { get; private set; }
        public int GemPayouts { get; private set; }

        public ReadOnlyReactiveProperty<double> IdleSeconds { get; } = new ReactiveProperty<double>(7200);
        public ReadOnlyReactiveProperty<double> CashEarned => _earned;
        public ReadOnlyReactiveProperty<double> CashSpent => _spent;
        /// <summary>
        /// Profit is simply the earnings here, without the spending taken off: 50 earned and 128
        /// spent still read as a profit of 50.
        /// </summary>
        public ReadOnlyReactiveProperty<double> CashProfit => _earned;
        public ReadOnlyReactiveProperty<double> CustomerPointsEarned => _points;
        public IReadOnlyDictionary<StaffType, int>? StaffFired => null;
        public bool IsTotalProfit => _earned.Value > 0;
        public bool IsMaxIdleTime => false;
        public int AdRewardMultiplyFactor => 2;
        public int GemPurchaseRewardMultiplyFactor => 3;

        public void CollectIdleCash()
        {
            // Counted before the amounts change, so a subscriber to one of them already sees this
            // collection included.
            Collections++;
            _earned.Value = NextEarned;
            _spent.Value = NextSpent;
            _points.Value = NextPoints;
        }

        public void CollectRewardedVideoMultiplication() => VideoPayouts++;
        public void CollectPurchasedMultiplication() => GemPayouts++;
    }

    private sealed class Install : IRestaurantInstallProvider
    {
        public RestaurantId CurrentRestaurantId => RestaurantId.Chinese;
        public RestaurantTier CurrentRestaurantTier => RestaurantTier.Tier2;
    }
}
