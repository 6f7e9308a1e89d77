/*
 * Mirrors one parking slot onto its view through two subscriptions, one for a car parking and one
 * for it leaving, both held until the controller is disposed.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.Parking;

/// <summary>Shows a slot's car while it stands there; every slot starts empty.</summary>
public sealed class ParkingSlotController : AbstractDisposableFeature
{
    public ParkingSlotController(IParkingInteractionProvider slot, IWorldView world)
    {
        var view = world.ParkingView.GetParkingSlotView(slot.Slot);
        slot.OnCarParked.Subscribe((slot, view), static (_, s) =>
        {
            // Set before showing, since ParkedCar returns the current Sprite once the view is
            // shown.
            s.view.Sprite = s.slot.VehicleSkin;
            s.view.ShowParkedCar();
        }).AddTo(Disposer);
        slot.OnCarLeft.Subscribe(view, static (_, v) => v.HideCar()).AddTo(Disposer);
        view.HideCar();
    }
}
