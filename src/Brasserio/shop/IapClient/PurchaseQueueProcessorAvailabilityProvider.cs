using Brasserio.Packages.Disposers;
using Brasserio.Services.SceneManagement;
using R3;

namespace Brasserio.Services.IapClient;

/// <summary>The game takes purchases from the first start of its game scene on, for the rest of the process.</summary>
public sealed class PurchaseQueueProcessorAvailabilityProvider : AbstractDisposableFeature, IPurchaseQueueProcessorAvailabilityProvider
{
    private readonly ReactiveProperty<bool> _isAvailable = new(false);

    public PurchaseQueueProcessorAvailabilityProvider(IGameSceneStartEventBus gameSceneStart)
    {
        _isAvailable.AddTo(Disposer);
        gameSceneStart.OnEvent.Take(1).Subscribe(_ => _isAvailable.Value = true).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;
}
