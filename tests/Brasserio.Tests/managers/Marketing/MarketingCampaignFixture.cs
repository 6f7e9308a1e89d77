/*
 * Wires a real campaign model to an in-memory record, currencies, clock and card factor that a
 * test can change while the model is live. The constructor sets the starting state, builds the
 * model on it and then injects it with the fixture's disposer. Afterwards a test drives the model
 * through Cash, SetHour, CostFactor and IdleFactor, and disposing the fixture disposes what is
 * tied to that disposer.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Currencies;
using Brasserio.Features.Idle;
using Brasserio.Features.Management;
using Brasserio.Features.Marketing;
using Brasserio.Features.Marketing.Data;
using Brasserio.Features.Marketing.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Ui.Statistics;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Managers.Marketing;

/// <summary>A campaign model over a small table: Prints costs 10 an hour, Radio 30; the None row's factor is 1.</summary>
public sealed class MarketingCampaignFixture : IDisposable
{
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    /// <summary>
    /// Created on first read, because an initializer cannot use the instance member CostFactor;
    /// later reads return the same cards.
    /// </summary>
    private EffectOnlyCards? _cards;

    /// <summary>Ends with the fixture; for what a test builds on top of it.</summary>
    public IDisposer Disposer => _disposer;

    public MarketingCampaignFixture(MarketingCampaignType stored = MarketingCampaignType.None, double cash = 1000, int hour = 0)
    {
        // Hour, stored campaign and cash are set before the model exists, so it meets them as its
        // starting state and not as changes.
        SetHour(hour);
        Record = new MarketingCampaignSavegame { ActiveMarketingCampaignId = (int)stored };
        Currencies.Of(CurrencyType.Cash).Balance.Value = cash;
        Model = new ActiveMarketingCampaignModel(new MarketingCampaignPersistence(Record), Currencies, Data, IdleFactor, Profits,
            Cards, Clock);
        Model.Inject(_disposer);
        Profits.Inject(_disposer);
    }

    /// <summary>
    /// CampaignId is the number of the MarketingCampaignType, the same number the record stores,
    /// with -1 for None. A new entity is built on each call, so callers share no rows.
    /// </summary>
    public static MarketingCampaignEntity Table() => new()
    {
        Params =
        [
            new() { CampaignId = -1, StartCost = 0, HourlyCost = 0, SpawnIntervalFactor = 1 },
            new() { CampaignId = 1, StartCost = 100, HourlyCost = 10, SpawnIntervalFactor = 1.5 },
            new() { CampaignId = 2, StartCost = 400, HourlyCost = 30, SpawnIntervalFactor = 2 },
            new() { CampaignId = 3, StartCost = 1500, HourlyCost = 40, SpawnIntervalFactor = 2.5 },
            new() { CampaignId = 4, StartCost = 5000, HourlyCost = 100, SpawnIntervalFactor = 3 },
        ],
    };

    public MarketingCampaignSavegame Record { get; }
    public FakeCurrencies Currencies { get; } = new();
    public FakeCurrency Cash => Currencies.Of(CurrencyType.Cash);
    public MarketingCampaignImporter Data { get; } = new(Table(), new StubDifficulty());
    public IdleFactorStub IdleFactor { get; } = new();
    public DailyProfitsModel Profits { get; } = new();
    public ReactiveProperty<double> CostFactor { get; } = new(1);
    public EffectOnlyCards Cards => _cards ??= new CostCards(CostFactor);
    public FakeGameClock Clock { get; } = new();
    public ActiveMarketingCampaignModel Model { get; }

    /// <summary>
    /// The cast gives write access to the clock's hour. Moving from 0 to 1 is what makes an hourly
    /// charge fall due.
    /// </summary>
    public void SetHour(int hour) => ((ReactiveProperty<int>)Clock.Hours).Value = hour;

    public void Dispose()
    {
        _disposer.Dispose();
    }

    public sealed class IdleFactorStub : IIdleCashConstraintsProvider
    {
        public ReactiveProperty<double> Factor { get; } = new(1);
        public ReadOnlyReactiveProperty<double> IdleFactor => Factor;
    }

    private sealed class CostCards(ReactiveProperty<double> factor) : EffectOnlyCards
    {
        private readonly Boost _boost = new(factor);

        /// <summary>
        /// Reading another card effect throws, so a model that begins to depend on one fails here
        /// instead of quietly getting a neutral factor.
        /// </summary>
        public override IBoostFactorProvider this[CardEffectType effect] =>
            effect == CardEffectType.MarketingCost ? _boost : throw new NotSupportedException($"Only the marketing card is read, not {effect}.");
    }

    private sealed class Boost(ReactiveProperty<double> factor) : IBoostFactorProvider
    {
        public BoostFactorType BoostFactorType => BoostFactorType.Permanent;
        /// <summary>
        /// Passes on the test's own property, so a later change of CostFactor reaches its
        /// subscribers without new cards.
        /// </summary>
        public ReadOnlyReactiveProperty<double> Factor => factor;
    }
}
