using Brasserio.Features.ActorSkins;

namespace Brasserio.Features.Parking;

/// <summary>One slot of the car park as the world draws it: the car shown on it, if any.</summary>
public sealed class ParkingSlotView
{
    private bool _shown;

    /// <summary>The car the slot shows once <see cref="ShowParkedCar"/> is called.</summary>
    public VehicleSkin Sprite { private get; set; }

    /// <summary>The car drawn on the slot now; null while it stands empty.</summary>
    public VehicleSkin? ParkedCar => _shown ? Sprite : null;

    public void ShowParkedCar() => _shown = true;

    public void HideCar() => _shown = false;
}
