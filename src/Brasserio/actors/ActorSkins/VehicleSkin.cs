namespace Brasserio.Features.ActorSkins;

/// <summary>The car a guest drives; parked cars show it.</summary>
public enum VehicleSkin
{
    Car01 = 1,
    Car02 = 2,
    Car03 = 3,
    Car04 = 4,
    Car05 = 5,
    Car06 = 6,
    Car07 = 7,
    Car08 = 8,
    Car09 = 9,
    Car10 = 10,
    Car11 = 11,
    Car12 = 12,
    Car13 = 13,
    Car14 = 14,
    Car15 = 15,
}
