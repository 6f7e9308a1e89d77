using System.ComponentModel;
using Brasserio.Features.Cheats;
using Brasserio.Features.Interactions;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.RestaurantCheats;

/// <summary>Reloads, switches to and unlocks restaurants, and dirties or cleans every table of the current one.</summary>
[Category("Restaurant")]
public sealed class RestaurantCheatContainer : AbstractCheatContainer
{
    private readonly IInteractionSystem _interactions;
    private readonly IRestaurantCollectionModifier _restaurants;

    public RestaurantCheatContainer(IDisposer disposer, IInteractionSystem interactions, IRestaurantCollectionModifier restaurants) : base(disposer)
    {
        _interactions = interactions;
        _restaurants = restaurants;
        Restaurant = restaurants.CurrentRestaurantId.CurrentValue;
    }

    [Sort(10)]
    public RestaurantId Restaurant { get; set; }

    [Sort(11), DisplayName("Reload")]
    public void ReloadRestaurant() => _restaurants.Reload(SwitchReason.Switch);

    [Sort(11), DisplayName("Switch Restaurant")]
    public void SwitchRestaurant() => _restaurants.SwitchTo(Restaurant, SwitchReason.Switch);

    [Sort(11), DisplayName("Unlock Restaurant")]
    public void UnlockRestaurant() => _restaurants.Unlock(Restaurant);

    [Sort(20), DisplayName("Dirty all empty tables")]
    public void DirtyAllTables()
    {
        foreach (var table in Tables(TableInteractionState.Empty)) table.SetDirty();
    }

    /// <summary>Leaving may put a table back to dirty, as its own rule says; one a cleaner works on ends cleaned.</summary>
    [Sort(21), DisplayName("Clean all dirty tables")]
    public void CleanAllTables()
    {
        foreach (var table in Tables(TableInteractionState.Dirty))
        {
            table.StartCleaning(null);
            table.FinishCleaning();
            table.TryLeave(null);
        }
        foreach (var table in Tables(TableInteractionState.Cleaning)) table.FinishCleaning();
    }

    // Listed before any change, so a table that changes state on the way is not visited twice.
    private List<ITableInteractionProvider> Tables(TableInteractionState state) =>
        ((ITableInteractionResolver)_interactions.GetResolver(Interaction.Table)).GetAllInteractions().Where(t => t.State.CurrentValue == state).ToList();
}
