/*
 * Builds stepped offer models over hand-made tables and records, so that a test controls the time,
 * whether a package can be bought, and the stored state. Tiered and Recurring each wrap a record
 * in a new model, which takes its steps from Steps and is tied to the current Scope. NewScope ends
 * that scope while the records, packages and clock stay, so the next model has only those to start
 * from. Seconds moves the clock on which the countdowns run.
 */
using Brasserio.Engine;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Data;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Features.SteppedOffers;
using Brasserio.Packages.Disposers;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Services.Time;
using Brasserio.Tests.Shop.IapPackages;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Offers.SteppedOffers;

/// <summary>
/// Two tiered steps of an hour each and one recurring step of two hours, over packages the test makes buyable or not,
/// on a virtual clock. Each <see cref="Scope"/> stands for one game scope; a new one over the same records is a restart.
/// </summary>
internal sealed class SteppedOfferRig : IDisposable
{
    public const int TieredTimeout = 3600;
    public const int RecurringTimeout = 7200;
    public static readonly DateTime Start = new(2026, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly List<Disposer> _scopes = new();

    public SteppedOfferRig()
    {
        // Clock comes before Time, which is built on it. First, Second and Deal are set already,
        // since property initialisers run before the constructor's body.
        Clock = new VirtualTimeProvider(new DateTimeOffset(Start));
        Time = new TimeService(new RecordingLogger(), Clock);
        Packages = new FakeIapPackages(First, Second, Deal);
        NewScope();
    }

    public VirtualTimeProvider Clock { get; }
    public TimeService Time { get; }
    public FakeIapPackage First { get; } = new(IapId.TieredOffer_ExtremeConversion_1);
    public FakeIapPackage Second { get; } = new(IapId.TieredOffer_ExtremeConversion_2);
    public FakeIapPackage Deal { get; } = new(IapId.RecurringOffer_NoAd_Upsell);
    public FakeIapPackages Packages { get; }
    public Disposer Scope { get; private set; } = null!;

    /// <summary>
    /// Both rows share tier 0 and differ by package and restaurant, so a step's restaurant tells
    /// which row it was matched to.
    /// </summary>
    public TieredOffersImporter TieredData { get; } = new(new TieredOffersEntity
    {
        Params =
        [
            new() { TieredOfferType = 0, IapId = (int)IapId.TieredOffer_ExtremeConversion_1, TimeoutSeconds = TieredTimeout, RestaurantId = 0 },
            new() { TieredOfferType = 0, IapId = (int)IapId.TieredOffer_ExtremeConversion_2, TimeoutSeconds = TieredTimeout, RestaurantId = 1 },
        ],
    });

    public RecurringOffersImporter RecurringData { get; } = new(new RecurringOffersEntity
    {
        Params = [new() { RecurringOfferType = 0, IapId = (int)IapId.RecurringOffer_NoAd_Upsell, TimeoutSeconds = RecurringTimeout }],
    });

    /// <summary>The records a new savegame holds for the conversion offer and the NoAds deal.</summary>
    public SteppedOfferSavegame Conversion { get; } = Record(TieredOfferType.ExtremeConversionOffer, IapId.TieredOffer_ExtremeConversion_1, IapId.TieredOffer_ExtremeConversion_2);
    public SteppedOfferSavegame NoAdDeal { get; } = Record(RecurringOfferType.NoAdOffer, IapId.RecurringOffer_NoAd_Upsell);

    /// <summary>
    /// Made anew on each read, so it takes the Scope of that moment. A factory kept across NewScope
    /// would still hold the ended scope.
    /// </summary>
    public OfferStepModelFactory Steps => new(new RecurringOfferStepModel.Factory(Packages, RecurringData, Time, Clock, Scope),
        new TieredOfferStepModel.Factory(Packages, TieredData, Time, Clock, Scope));

    /// <summary>
    /// Two calls without a record share Conversion: what one model stores, the next one reads.
    /// </summary>
    public TieredOfferModel Tiered(SteppedOfferSavegame? record = null) =>
        new TieredOfferModel.Factory(Steps, FuncFactories.Of<OfferStepSavegame, OfferStepPersistence>(r => new OfferStepPersistence(r)), Scope)
            .Create(new TieredOfferPersistence(record ?? Conversion));

    public RecurringOfferModel Recurring(SteppedOfferSavegame? record = null) =>
        new RecurringOfferModel.Factory(Steps, FuncFactories.Of<OfferStepSavegame, OfferStepPersistence>(r => new OfferStepPersistence(r)), Scope)
            .Create(new RecurringOfferPersistence(record ?? NoAdDeal));

    /// <summary>Ends the models of the current scope, as a restart does, and opens a new one.</summary>
    public void NewScope()
    {
        // Scope is still null when the constructor calls this.
        Scope?.Dispose();
        Scope = new Disposer(null, DisposerType.Game);
        _scopes.Add(Scope);
    }

    public void Seconds(double seconds) => Clock.AdvanceSeconds(seconds);

    public static SteppedOfferSavegame Record<T>(T type, params IapId[] steps) where T : struct, Enum => new()
    {
        // C# has no direct cast from a generic enum type to int, hence the conversion.
        OfferType = Convert.ToInt32(type),
        CurrentStep = 0,
        OfferSteps = steps.Select(id => new OfferStepSavegame { IapId = id, LastShownAt = DateTime.MinValue }).ToList(),
    };

    public void Dispose()
    {
        // Scopes that NewScope already ended are disposed once more here, so a Disposer has to
        // bear a second Dispose.
        foreach (var scope in _scopes) scope.Dispose();
    }
}
