using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Services.SceneManagement;
using R3;

namespace Brasserio.Features.RestaurantSwitch;

/// <summary>
/// Every switch and reload: announce it while the old restaurant still exists, record the new current restaurant,
/// then on the next frame save and rebuild the savegame and game scenes for it.
/// </summary>
public sealed class RestaurantSwitchModel : AbstractDisposableFeature, IRestaurantSwitchModifier
{
    private readonly IRestaurantCollectionPersistence _collection;
    private readonly ISavegameScheduler _scheduler;
    private readonly ISceneManagementService _scenes;
    private readonly IRestaurantSwitchEventBus _switchBus;
    private readonly IRestaurantTierCollectionProvider _tiers;
    private readonly ILevelSwitchedEventBus _levelSwitched;
    private readonly FrameDispatcher _frames;
    private readonly IRestaurantPersistenceRepository _records;

    public RestaurantSwitchModel(IRestaurantCollectionPersistence collection, ISavegameScheduler scheduler, ISceneManagementService scenes,
        IRestaurantSwitchEventBus switchBus, IRestaurantTierCollectionProvider tiers, ILevelSwitchedEventBus levelSwitched, FrameDispatcher frames,
        IRestaurantPersistenceRepository records)
    {
        _records = records;
        _collection = collection;
        _scheduler = scheduler;
        _scenes = scenes;
        _switchBus = switchBus;
        _tiers = tiers;
        _levelSwitched = levelSwitched;
        _frames = frames;
    }

    private RestaurantId Current => _collection.CurrentRestaurantId.Value;

    /// <summary>Run by the restaurant collection as its scope starts: the first game scene of the process reports the restaurant it starts in.</summary>
    public void Initialize()
    {
        if (_scenes.SceneSwitchAmount < 1) PublishLevelSwitched(Current, Current, SwitchReason.Switch);
    }

    public void Reload(SwitchReason reason) => SwitchTo(Current, reason);

    public void SwitchTo(RestaurantId to, SwitchReason reason)
    {
        var from = Current;
        _switchBus.Publish(new RestaurantSwitchEvent(from, to));
        _scenes.SceneSwitchAmount++;
        PublishLevelSwitched(from, to, reason);
        _collection.CurrentRestaurantId.Value = to;
        Observable.TimerFrame(1, _frames).Subscribe(this, static (_, model) =>
        {
            model._scheduler.SaveAll();
            model._scenes.ReloadSavegame();
        }).AddTo(Disposer);
    }

    private void PublishLevelSwitched(RestaurantId from, RestaurantId to, SwitchReason reason)
    {
        // A renovation reports the tier it came from; a restaurant at the first tier has none below, so it reports that tier.
        var fromTier = _tiers.Current.Tier.CurrentValue;
        if (reason == SwitchReason.Renovation && fromTier > RestaurantTier.Tier0) fromTier--;
        // An event or chain restaurant has a tier of its own too; one with no record yet starts at the first.
        var toTier = _records.All.FirstOrDefault(r => r.RestaurantId == to)?.TierPersistence.Tier.Value ?? RestaurantTier.Tier0;
        _levelSwitched.Publish(_levelSwitched.CreateEvent(from, fromTier, to, toTier));
    }
}
