using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaStaff.Data;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Actors;

/// <summary>One staff spawner per staff type the restaurant has at its tier, in the data's order.</summary>
public sealed class AreaStaffSpawnerCollection : IInitializable
{
    public AreaStaffSpawnerCollection(IStaffData staffData, IFactory<StaffType, AreaStaffSpawner> spawners) =>
        Spawners = staffData.SupportedStaff.Select(spawners.Create).ToArray();

    public IReadOnlyList<AreaStaffSpawner> Spawners { get; }

    public void Initialize()
    {
        foreach (var spawner in Spawners) spawner.Initialize();
    }
}
