using Brasserio.Features.AreaManagement;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Parking;

/// <summary>Opens the barrier for every car that asks, and lowers it again when the open clip says the car is through.</summary>
public sealed class ParkingController(IParkingProvider parking, IRoomCollectionProvider rooms, OpenAreaManagementPanelModel.Factory openAreaManagementPanels,
    IRoomOpenAreaManagementPanelCollectionModifier roomEntries, IWorldView world) : RoomController(parking, rooms, openAreaManagementPanels, roomEntries)
{
    private readonly ParkingView _parkingView = world.ParkingView;

    protected override void Setup()
    {
        parking.OnOpenBarrier.Subscribe(_parkingView, static (_, view) => view.OpenGate()).AddTo(Disposer);
        _parkingView.Gate.OnEvent += OnGateEvent;
        Disposable.Create(() => _parkingView.Gate.OnEvent -= OnGateEvent).AddTo(Disposer);
    }

    private void OnGateEvent(string name)
    {
        if (name == ParkingGateAnimation.Open) _parkingView.CloseGate();
    }
}
