using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>
/// Stands for a chain stage until the chains are built: its state is the stored one, and opening a locked stage
/// makes it active; no season, reward or completion logic yet.
/// </summary>
public sealed class StandInChainRestaurant : RestaurantRecordModel, IChainRestaurantModifier, IDisposable
{
    private readonly ChainRestaurantSavegame _record;
    private readonly ReactiveProperty<ChainStageState> _state;

    public StandInChainRestaurant(ChainRestaurantSavegame record, IRestaurantPersistence persistence) : base(persistence)
    {
        _record = record;
        _state = new ReactiveProperty<ChainStageState>(record.State);
    }

    public ReadOnlyReactiveProperty<ChainStageState> State => _state;
    public bool IsCompleted => _state.Value == ChainStageState.Completed;

    public override void SetIsUnlocked(bool value)
    {
        base.SetIsUnlocked(value);
        if (_state.Value == ChainStageState.Locked) _record.State = _state.Value = ChainStageState.Active;
    }

    public void Dispose() => _state.Dispose();
}
