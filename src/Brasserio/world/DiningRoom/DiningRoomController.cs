using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.DiningRoom;

/// <summary>Shows the terrace open in the world once the first outside table is bought, and closed before.</summary>
public sealed class DiningRoomController(IDiningRoomProvider diningRoom, WorldView.WorldView world) : AbstractDisposableFeature, IInitializable
{
    public void Initialize() =>
        diningRoom.IsExtendedAreaUnlocked.Subscribe(world.OutsideTablesView, static (unlocked, view) => view.SetIsUnlocked(unlocked)).AddTo(Disposer);
}
