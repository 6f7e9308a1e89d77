/*
 * Wraps the savegame's records at construction and disposes the wrappers with itself.
 */
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.AreaStaff.Persistence;

/// <summary>The current restaurant's staff records, each wrapped once.</summary>
public sealed class AllAreaStaffPersistence : AbstractDisposableFeature, IAllAreaStaffPersistence
{
    private readonly AreaStaffPersistence[] _persistences;

    public AllAreaStaffPersistence(AllAreaStaffSavegame savegame)
    {
        Savegame = savegame ?? throw new ArgumentNullException(nameof(savegame));
        // The array fixes the wrappers, since a lazy query would make new ones at each
        // enumeration. A record added to the savegame later gets no wrapper here.
        _persistences = savegame.AllAreaStaffSavegames.Select(record => new AreaStaffPersistence(record)).ToArray();
        foreach (var persistence in _persistences) persistence.AddTo(Disposer);
    }

    public AllAreaStaffSavegame Savegame { get; }
    public IReadOnlyList<IAreaStaffPersistence> AllAreaStaffPersistences => _persistences;
}
