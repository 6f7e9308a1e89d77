using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Parking;

/// <summary>Opens the barrier for every car that asks, and lowers it again when the open clip says the car is through.</summary>
public sealed class ParkingController(IParkingProvider parking, RoomControllerServices services) : RoomController(parking, services)
{
    private readonly ParkingView _parkingView = services.World.ParkingView;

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
