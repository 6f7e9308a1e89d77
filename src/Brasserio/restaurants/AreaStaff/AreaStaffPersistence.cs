/*
 * Wraps one staff record in a reactive count and copies each new count back into that same record
 * object.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.AreaStaff.Persistence;

public sealed class AreaStaffPersistence : AbstractDisposable, IAreaStaffPersistence
{
    public AreaStaffPersistence(AreaStaffSavegame savegame)
    {
        StaffType = savegame.StaffType;
        CurrentStaffCount = new ReactiveProperty<int>(savegame.CurrentStaffCount).AddTo(Disposer);
        // Subscribing emits the current count at once, which just rewrites the loaded value.
        CurrentStaffCount.Subscribe(savegame, static (count, record) => record.CurrentStaffCount = count).AddTo(Disposer);
    }

    public StaffType StaffType { get; }
    public ReactiveProperty<int> CurrentStaffCount { get; }
}
