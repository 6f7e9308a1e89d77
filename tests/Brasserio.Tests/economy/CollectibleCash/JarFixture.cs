/*
 * Builds a working jar model on fakes that tests can steer, and ties it to a disposer that ends it
 * with the fixture. Property initializers create the clock, data and fakes first; the constructor
 * then sets the daily income, builds the model, injects the disposer and initializes it. Tests
 * change Daily, Card, Tier, Hours or Tables at will, move time with Intervals, and read Model and
 * CashGain.
 */
using System.Numerics;
using Brasserio.Engine;
using Brasserio.Features.Boosts;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Cards;
using Brasserio.Features.CollectibleCash;
using Brasserio.Features.CollectibleCash.Data;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.Idle;
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Tests.Economy.Boosts;
using R3;

using Brasserio.Tests.Support;
using Brasserio.Tests.Income.Tiers;

namespace Brasserio.Tests.Economy.CollectibleCash;

/// <summary>
/// The jar on the virtual clock: a step every 10 s, at most 5, worth a tenth of the daily income and at least 5,
/// boosted by a card of 1.2 and a tier of 1.5 (together 1.7). The restaurant is open and a table is taken.
/// </summary>
public sealed class JarFixture : IDisposable
{
    public const double Interval = 10;
    /// <summary>
    /// The sum of the parts above 1, 1 + 0.2 + 0.5, and not the product 1.2 × 1.5 = 1.8. It is a
    /// constant of its own, so it must be changed together with the starting values of Card and
    /// Tier.
    /// </summary>
    public const double Factors = 1.7;

    private readonly Disposer _disposer = new(null, DisposerType.Game);

    public JarFixture(double dailyIncome = 1000)
    {
        // Set before the model is built, so the model starts with the income the test asked for
        // and never sees the initial 0.
        Daily.Value = dailyIncome;
        Model = new CollectibleCashModel(Data, Hours, Tables, CashGain, new Idle(Daily), new Cards(Card), new FakeTiers(Tier), Clock);
        // Injection comes before Initialize so that the filling is tied to this disposer;
        // disposing the fixture then stops it.
        Model.Inject(_disposer);
        Model.Initialize();
    }

    public VirtualTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
    public FakeData Data { get; } = new();
    public TestRestaurantHours Hours { get; } = new();
    public FakeTables Tables { get; } = new();
    public RecordingCashGain CashGain { get; } = new();
    public ReactiveProperty<double> Daily { get; } = new(0);
    public FakeBoost Card { get; } = FakeBoost.Permanent(1.2);
    public FakeBoost Tier { get; } = FakeBoost.Permanent(1.5);
    public CollectibleCashModel Model { get; }

    /// <summary>
    /// Takes fractions, so a test can stop between two beats: 7.5 moves the clock by 75 s.
    /// </summary>
    public void Intervals(double count) => Clock.Advance(TimeSpan.FromSeconds(Interval * count));

    public void Dispose() => _disposer.Dispose();

    /// <summary>
    /// Fixed settings: with the default income a step is worth 1000 × 0.1 = 100 before boosts, and
    /// the minimum of 5 takes over below an income of 50.
    /// </summary>
    public sealed class FakeData : ICollectibleCashData
    {
        public double StepIntervalSeconds => Interval;
        public double StepFactor => 0.1;
        public double MinStepAmount => 5;
        public double MaxSteps => 5;
    }


    /// <summary>
    /// Only Occupied matters to the jar tests; the lookups answer with no tables and no free point.
    /// </summary>
    public sealed class FakeTables : ITableInteractionResolver
    {
        public bool Occupied { get; set; } = true;
        public bool IsAnyInteractionOccupied() => Occupied;
        public Interaction Interaction => Interaction.Table;
        public IReadOnlyList<ITableInteractionProvider> GetAllInteractions() => [];

        public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
        {
            point = null;
            return false;
        }
    }

    /// <summary>
    /// Puts every kind of gain into one list, so a test for a single gain also notices one made
    /// through another overload. Gains without a position are stored with the zero vector, and the
    /// area of a revenue gain is dropped.
    /// </summary>
    public sealed class RecordingCashGain : ICashGainModifier
    {
        public List<(double Amount, Vector3 Position)> Gains { get; } = new();
        public void GainCashAmount(double amount) => Gains.Add((amount, default));
        public void GainCashAmount(double amount, Vector3 position) => Gains.Add((amount, position));
        public void GainRevenueAmount(double amount, AreaType areaType) => Gains.Add((amount, default));
    }

    /// <summary>
    /// Passes on the fixture's own Daily property, so later writes reach the model. The two
    /// per-area and delivery lookups throw, which makes an unexpected use fail at once.
    /// </summary>
    private sealed class Idle(ReactiveProperty<double> daily) : IIdleCashProvider
    {
        public ReadOnlyReactiveProperty<double> IdleCashPerSecond { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<double> DailyIncomeAmount => daily;
        public IIdleCashPerSecondProvider GetEntertainmentIdleCashPerSecond(AreaType areaType) => throw new NotSupportedException();
        public IIdleCashPerSecondProvider GetDeliverydleCashPerSecond() => throw new NotSupportedException();
    }

    private sealed class Cards(IBoostFactorProvider card) : EffectOnlyCards
    {
        /// <summary>
        /// Any other effect throws with its name, so a model that asks for the wrong card fails
        /// visibly instead of going unboosted.
        /// </summary>
        public override IBoostFactorProvider this[CardEffectType effect] =>
            effect == CardEffectType.EarningsCollectibleCash ? card : throw new KeyNotFoundException(effect.ToString());
    }
}
