/*
 * Wires the real store layer to a scripted store, a virtual clock and a switchable connection, so
 * tests decide when anything happens. The constructor builds the layer, subscribes the recorders
 * and starts the initializer; work then advances only as a test runs Frame or Frames. Ready brings
 * the layer to its usual working state. After that a test answers purchases through
 * ScriptedStore's Approve and Refuse, and reads the results from Pending, Initiated and Confirmed.
 */
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.IapClient;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Services.StorePlugin;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Shop.IapClient;

/// <summary>The store layer as the game installs it, over a store plug-in the test scripts, on a virtual clock and hand-pumped frames.</summary>
internal sealed class StoreLayerKit : IDisposable
{
    public const string NoAds = "brasserio.noads";
    public const string Gems = "brasserio.gempack_1";
    public const string PreRegistration = "brasserio.pre_registration_reward";

    /// <summary>
    /// Raised before use, so the first frame carries number 1.
    /// </summary>
    private long _frame;

    /// <summary>
    /// Without rows the catalogue holds three products: one non-consumable and two consumables.
    /// Rows passed in replace them all; they are not added.
    /// </summary>
    public StoreLayerKit(IReadOnlyList<IapPackagesEntity.Param>? rows = null, IReadOnlyList<IapItemsEntity.Param>? items = null)
    {
        Catalogue = IapCatalogues.Create(StorePlatform.Desktop, rows ??
        [
            Row(IapId.NoAds, ProductType.NonConsumable, NoAds),
            Row(IapId.GemPack_1, ProductType.Consumable, Gems),
            Row(IapId.Pre_Registration_Reward, ProductType.Consumable, PreRegistration),
        ], items);
        // Ahead of the layer's own frame work, as the scene loader that builds a game scope is.
        MainThread.EveryUpdate.Subscribe(_ => EarlyInFrame?.Invoke());
        var iapLogger = new IapLogger(Logger);
        Controllers = new StoreControllerProvider(new SilentEngineLog());
        Availability = new PurchaseQueueProcessorAvailabilityProvider(SceneStart);
        Handler = new PurchaseHandler(iapLogger, Availability, Controllers, MainThread.EveryUpdate);
        // The wrappers made here and below are separate objects, but all stand over the one Store,
        // so its lists see the traffic of the whole layer.
        Listener = new StorePurchaseListener(new DummyStoreService(Store), Controllers,
            new PurchaseProcessor(iapLogger, Catalogue, Handler), Handler, iapLogger);
        Service = new IapService(iapLogger, Catalogue, new StoreProductProvider(Controllers), Handler, Controllers, new DummyStoreService(Store));
        Prices = new IapPriceProvider(new IapMetaDataProvider(Controllers, Catalogue), new DefaultIapLocalizationProvider());
        Initializer = new IapInitializer(Listener, Catalogue, new DummyStoreService(Store), new DummyStoreService(Store), Network, MainThread, Clock);
        Succeeded.OnEvent.Subscribe(Events.Add);
        // Subscribed before the initializer starts, so no purchase can arrive unseen. Takes is
        // read for each purchase, so a test can change it midway; the purchase is recorded in
        // Pending whether or not it was taken.
        Listening = Service.OnPurchasePending.Subscribe(p =>
        {
            // What a package model does with a purchase of its product.
            if (Takes) p.Take();
            Pending.Add(p);
        });
        Initializer.Initialize();
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, which is why the body can already
    /// use this and the other objects created here.
    /// </summary>
    public FrameDispatcher MainThread { get; } = new();
    public VirtualTimeProvider Clock { get; } = new();
    public RecordingLogger Logger { get; } = new();
    public ScriptedStore Store { get; } = new();
    public SwitchedNetwork Network { get; } = new();
    public GameSceneStartEventBus SceneStart { get; } = new();
    public PurchaseSucceededEventBus Succeeded { get; } = new();
    public IapProductCatalogue Catalogue { get; }
    public StoreControllerProvider Controllers { get; }
    public PurchaseQueueProcessorAvailabilityProvider Availability { get; }
    public PurchaseHandler Handler { get; }
    public StorePurchaseListener Listener { get; }
    public IapService Service { get; }
    public IapPriceProvider Prices { get; }
    public IapInitializer Initializer { get; }
    public List<IapPurchaseSucceededEvent> Events { get; } = [];
    public List<PendingPurchase> Pending { get; } = [];

    /// <summary>The test's subscription, as a game scope's package models hold theirs.</summary>
    public IDisposable Listening { get; }

    /// <summary>Runs in each frame before the store layer's frame work.</summary>
    public Action? EarlyInFrame { get; set; }

    /// <summary>Whether the test's subscriber takes what it receives, as the model of its package would.</summary>
    public bool Takes { get; set; } = true;

    /// <summary>One frame, after the clock moved on by <paramref name="seconds"/>.</summary>
    public void Frame(double seconds = 1 / 60.0)
    {
        // The clock moves first, so the timestamp handed to the frame is the one that frame's work
        // reads from the clock.
        Clock.AdvanceSeconds(seconds);
        MainThread.RunUpdate(new FrameTime(seconds, Clock.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0, ++_frame));
    }

    /// <summary>Frames 1/60 s apart for the given span of the clock.</summary>
    public void Frames(double seconds)
    {
        // A span is rounded up to whole frames: 0.04 seconds runs three of them and moves the
        // clock on by 0.05.
        for (var t = 0.0; t < seconds; t += 1 / 60.0) Frame();
    }

    /// <summary>Online, initialised and the game scene up.</summary>
    public void Ready()
    {
        // The order matters. The store can report success only once it has been given its
        // listener, so the connection and a frame come before Succeed; the scene start and the
        // last frame then let purchase handling begin.
        Network.Connected.Value = true;
        Frame();
        Store.Succeed();
        SceneStart.Publish(Unit.Default);
        Frame();
    }

    public void Dispose() => MainThread.Dispose();

    /// <summary>
    /// Uses one product type for all stores, but prefixes the Apple id, as in
    /// "com.brasserio.gempack_1", so the two store ids of a row differ.
    /// </summary>
    public static IapPackagesEntity.Param Row(IapId id, ProductType type, string storeId, bool silent = false) => new()
    {
        IsSilent = silent,
        IapId = (int)id, IngameProductType = (int)type, PlayStoreProductType = (int)type, AppleStoreProductType = (int)type,
        PlayStoreId = storeId, AppleStoreId = "com." + storeId,
    };

    public sealed class SwitchedNetwork : IConnectionProvider
    {
        /// <summary>
        /// Starts offline, so a test can watch the layer wait for a connection before it switches
        /// this on.
        /// </summary>
        public ReactiveProperty<bool> Connected { get; } = new(false);
        public ReadOnlyReactiveProperty<bool> IsConnected => Connected;
    }

    private sealed class SilentEngineLog : IEngineLog
    {
        public void Log(string message) { }
        public void Warning(string message) { }
        public void Error(string message) { }
    }
}

/// <summary>A store plug-in that answers when the test says: initialisations, purchases and confirmations are recorded.</summary>
internal sealed class ScriptedStore : IPurchasingModule, IStoreController, IExtensionProvider
{
    /// <summary>
    /// Null until Initialize is called; Succeed, Fail, Approve and Refuse all need it and throw
    /// before then.
    /// </summary>
    private IStoreListener? _listener;
    private StoreProduct[] _products = [];

    public int Initializations { get; private set; }
    public List<string> Initiated { get; } = [];
    public List<string> Confirmed { get; } = [];
    public IReadOnlyList<StoreProduct> Products => _products;

    /// <summary>
    /// Keeps the listener and builds the products from the configuration, but gives no answer; the
    /// test does that with Succeed or Fail.
    /// </summary>
    public void Initialize(IStoreListener listener, ConfigurationBuilder configuration)
    {
        Initializations++;
        _listener = listener;
        _products = configuration.Products.Select(p => new StoreProduct(p.StoreSpecificId, p.Type, "$4.99", p.StoreSpecificId, "", "USD", 4.99m)).ToArray();
    }

    /// <summary>
    /// The store hands itself over both as the controller and as the extension provider, so later
    /// purchases and confirmations come back to the lists here.
    /// </summary>
    public void Succeed() => _listener!.OnInitialized(this, this);

    public void Fail(InitializationFailureReason reason) => _listener!.OnInitializeFailed(reason);

    /// <summary>
    /// Delivers a purchase as the store would and returns the layer's verdict. Without a receipt,
    /// one is made from the transaction: "t1" gives "receipt-t1".
    /// </summary>
    public PurchaseProcessingResult Approve(string storeId, string transaction, string? receipt = null) =>
        _listener!.ProcessPurchase(Product(storeId).Delivered(transaction, receipt ?? "receipt-" + transaction));

    public void Refuse(string storeId, PurchaseFailureReason reason) => _listener!.OnPurchaseFailed(Product(storeId), reason);

    /// <summary>
    /// Only records the request; the purchase stays open until the test calls Approve or Refuse.
    /// </summary>
    public void InitiatePurchase(StoreProduct product) => Initiated.Add(product.StoreSpecificId);

    /// <summary>
    /// Recorded by transaction and not by product, so two purchases of the same product can be told
    /// apart.
    /// </summary>
    public void ConfirmPendingPurchase(StoreProduct product) => Confirmed.Add(product.TransactionId!);

    public T? GetExtension<T>() where T : class => null;

    /// <summary>
    /// An id that was not configured still yields a consumable product, so a test can deliver or
    /// refuse something the catalogue does not know.
    /// </summary>
    private StoreProduct Product(string storeId) =>
        _products.FirstOrDefault(p => p.StoreSpecificId == storeId) ?? new StoreProduct(storeId, ProductType.Consumable, "", "", "", "USD", 0m);
}
