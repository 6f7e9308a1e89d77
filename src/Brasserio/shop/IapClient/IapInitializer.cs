/*
 * Builds the store configuration once, then drives initialization attempts from the frame loop
 * after the first connection. The state on the shared StorePurchaseListener decides each tick:
 * Initialized ends the loop, Initializing skips the tick, and any other state starts an attempt.
 * Each attempt reuses the same module and configuration.
 */
using Brasserio.Features.IapPackages.Data;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.StorePlugin;
using R3;

namespace Brasserio.Services.IapClient;

/// <summary>
/// Initialises the store from the first connected frame on, and again every 5 seconds after a failure while connected;
/// never a second time while one attempt runs.
/// </summary>
public sealed class IapInitializer : AbstractDisposableFeature, IInitializable
{
    public static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);

    private readonly StorePurchaseListener _listener;
    private readonly IIapProductCatalogue _catalogue;
    private readonly IPurchasingModuleResolver _modules;
    private readonly IStoreConfigurationSetter _configurationSetter;
    private readonly IConnectionProvider _network;
    private readonly IDispatcher _dispatcher;
    private readonly TimeProvider _clock;

    public IapInitializer(StorePurchaseListener listener, IIapProductCatalogue catalogue, IPurchasingModuleResolver modules,
        IStoreConfigurationSetter configurationSetter, IConnectionProvider network, IDispatcher dispatcher, TimeProvider clock)
    {
        _listener = listener;
        _catalogue = catalogue;
        _modules = modules;
        _configurationSetter = configurationSetter;
        _network = network;
        _dispatcher = dispatcher;
        _clock = clock;
    }

    public void Initialize()
    {
        var module = _modules.GetPurchasingModule();
        var configuration = ConfigurationBuilder.Instance(module);
        _configurationSetter.Configure(configuration);
        foreach (var product in _catalogue.GetCatalogue()) configuration.AddProduct(product.StoreString, product.ProductType);

        // Owns the frame subscription made inside the callback below, so disposing the feature
        // ends the attempts too.
        var attempts = new SerialDisposable().AddTo(Disposer);
        // Take(1) keeps a reconnect from starting a second loop. ThrottleFirst passes the first
        // frame at once and then drops frames for the interval, so ticks fall at about 0, 5 and 10
        // seconds.
        _network.IsConnected.Where(connected => connected).Take(1).Subscribe(_ =>
            attempts.Disposable = _dispatcher.EveryUpdate.ThrottleFirst(RetryInterval, _clock).Subscribe(_ =>
            {
                // An offline tick still uses up its interval: a reconnect one second after it
                // waits about four more.
                if (!_network.IsConnected.CurrentValue) return;
                if (_listener.InitializationState == StoreInitializationState.Initialized)
                {
                    // A disposed SerialDisposable also disposes whatever is assigned to it later,
                    // so this holds even if the tick runs during Subscribe.
                    attempts.Dispose();
                    return;
                }
                if (_listener.InitializationState == StoreInitializationState.Initializing) return;
                // Marked before the call, so an answer arriving during Initialize is not
                // overwritten by the started state.
                _listener.InitializingStorePurchasing();
                module.Initialize(_listener, configuration);
            })).AddTo(Disposer);
    }
}
