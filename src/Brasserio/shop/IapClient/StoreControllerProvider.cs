/*
 * Holds the current store controller, null until SetStoreController first runs, and replays it to
 * whoever subscribes.
 */
using Brasserio.Engine.Logging;
using Brasserio.Packages.Disposers;
using Brasserio.Services.StorePlugin;
using R3;

namespace Brasserio.Services.IapClient;

public sealed class StoreControllerProvider : AbstractDisposableFeature, IStoreControllerSetter, IStoreControllerProvider
{
    private readonly IEngineLog _log;
    private readonly ReactiveProperty<IStoreControllerAdapter?> _controller = new(null);

    public StoreControllerProvider(IEngineLog log)
    {
        _log = log;
        _controller.AddTo(Disposer);
    }

    /// <summary>
    /// Each call builds a new adapter with its own wrappers, so subscribers should not keep
    /// products of an earlier one.
    /// </summary>
    public void SetStoreController(IStoreController controller) => _controller.Value = new StoreControllerAdapter(controller, _log);

    public ReadOnlyReactiveProperty<IStoreControllerAdapter?> GetController() => _controller;
}
