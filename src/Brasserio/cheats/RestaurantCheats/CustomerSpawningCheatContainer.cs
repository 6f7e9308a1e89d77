/*
 * Works on two spawn strategies: group requests and the info text go through the debug one, while
 * pause and resume switch the regular one. The four spawn buttons cover each pairing of pedestrian
 * or vehicle with a small or big group. No pause flag is kept here, and the spawn buttons do not
 * check for one.
 */
using System.ComponentModel;
using Brasserio.Engine.Logging;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorDataComponents;
using Brasserio.Features.Cheats;
using Brasserio.Packages.Disposers;

namespace Brasserio.Features.RestaurantCheats;

/// <summary>Sends guest groups in on demand, open or closed, and pauses the regular spawning.</summary>
[Category("Customer Spawning")]
public sealed class CustomerSpawningCheatContainer : AbstractCheatContainer
{
    private readonly IDebugCustomerSpawnStrategy _spawning;
    private readonly ICustomerSpawnStrategy _regular;
    private readonly IEngineLog _log;

    public CustomerSpawningCheatContainer(IDisposer disposer, IDebugCustomerSpawnStrategy spawning, ICustomerSpawnStrategy regular, IEngineLog log)
        : base(disposer)
    {
        _spawning = spawning;
        _regular = regular;
        _log = log;
    }

    [Sort(10), DisplayName("Spawn Pedestrian (Small)")]
    public void SpawnPedestrianSmall() => _spawning.Spawn(LocomotionMode.Pedestrian, GroupSize.Small);

    [Sort(11), DisplayName("Spawn Pedestrian (Big)")]
    public void SpawnPedestrianBig() => _spawning.Spawn(LocomotionMode.Pedestrian, GroupSize.Big);

    [Sort(12), DisplayName("Spawn Car (Small)")]
    public void SpawnCarSmall() => _spawning.Spawn(LocomotionMode.Vehicle, GroupSize.Small);

    [Sort(13), DisplayName("Spawn Car (Big)")]
    public void SpawnCarBig() => _spawning.Spawn(LocomotionMode.Vehicle, GroupSize.Big);

    /// <summary>
    /// Passes a fixed false instead of toggling, so a second press asks for the same state again.
    /// </summary>
    [Sort(20), DisplayName("Pause")]
    public void PauseCustomerSpawner() => _regular.SetIsEnabled(false);

    [Sort(21), DisplayName("Resume")]
    public void ResumeCustomerSpawner() => _regular.SetIsEnabled(true);

    /// <summary>
    /// Despite its name, LogDebugInfo returns the text, and this call is what writes it to the
    /// engine log with the prefix.
    /// </summary>
    [Sort(30), DisplayName("Log Info")]
    public void LogCustomerSpawnerInfo() => _log.Log("[Cheats] " + _spawning.LogDebugInfo());
}
