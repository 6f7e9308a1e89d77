using Brasserio.Features.BusinessHours;
using Brasserio.Features.Interactions;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Reactive;
using R3;

namespace Brasserio.Features.CleaningRoom;

/// <summary>
/// Hands the cleaners the first dirty table, and makes every table the player owns dirty when the restaurant
/// closes, and at the start of a scope that begins while it is closed.
/// </summary>
public sealed class CleanTableInteractionResolver : AbstractDisposableFeature, ICleanTableInteractionResolver, IInitializable
{
    private readonly ITableInteractionResolver _tables;
    private readonly IRestaurantBusinessHoursProvider _businessHours;

    public CleanTableInteractionResolver(ITableInteractionResolver tables, IRestaurantBusinessHoursProvider businessHours)
    {
        _tables = tables;
        _businessHours = businessHours;
    }

    public Interaction Interaction => Interaction.CleanTable;

    public void Initialize()
    {
        _businessHours.IsOpen.IfSwitchedToFalse().Subscribe(_ => SetAllTablesDirty()).AddTo(Disposer);
        if (!_businessHours.IsOpen.CurrentValue) SetAllTablesDirty();
    }

    // Neither the capacity nor the lock is looked at: a table someone left dirty is cleaned whatever it is.
    public bool TryFindInteraction(int capacity, out IInteractionProvider? point)
    {
        var tables = _tables.GetAllInteractions();
        for (var i = 0; i < tables.Count; i++)
        {
            var table = tables[i];
            if (table.State.CurrentValue != TableInteractionState.Dirty) continue;
            point = table;
            return true;
        }
        point = null;
        return false;
    }

    public void SetAllTablesDirty()
    {
        foreach (var table in _tables.GetAllInteractions())
        {
            if (table.IsUnlocked) table.SetDirty();
        }
    }
}
