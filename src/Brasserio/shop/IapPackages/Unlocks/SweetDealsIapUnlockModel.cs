using Brasserio.Features.Background;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.IapPackages;

/// <summary>
/// The sweet deals unlock once the second restaurant has two tables. The background collection holds that count
/// wherever the player is, and its tables change only while it is played, so only there does the model keep watching.
/// </summary>
public sealed class SweetDealsIapUnlockModel : AbstractDisposableFeature, IFeatureUnlockProvider
{
    public const int RequiredTableCount = 2;
    public const RestaurantId RequiredRestaurantId = RestaurantId.Chinese;

    private readonly IBackgroundTablesUnlockCollectionProvider _tables;
    private readonly ReactiveProperty<bool> _isUnlocked = new(false);

    public SweetDealsIapUnlockModel(IRestaurantCollectionModifier restaurants, IBackgroundTablesUnlockCollectionProvider tables, FrameDispatcher dispatcher)
    {
        _tables = tables;
        _isUnlocked.AddTo(Disposer);
        Evaluate();
        if (_isUnlocked.Value || restaurants.CurrentRestaurantId.CurrentValue != RequiredRestaurantId
            || !tables.TryGet(RequiredRestaurantId, out var required)) return;
        // A table unlock and the restaurant changes it brings come in one frame: judged once, on the frame's end.
        Observable.Merge(restaurants.Providers.Select(r => r.IsUnlocked.AsUnitObservable())
                .Append(required.TotalUnlockedTables.AsUnitObservable()))
            .OncePerFrame(dispatcher.EndOfFrame)
            .Subscribe(_ => Evaluate())
            .AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsUnlocked => _isUnlocked;

    // A savegame without the restaurant's record has none of its tables.
    private void Evaluate() =>
        _isUnlocked.Value = _tables.TryGet(RequiredRestaurantId, out var tables) && tables.TotalUnlockedTables.CurrentValue >= RequiredTableCount;
}
