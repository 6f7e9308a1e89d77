using Brasserio.Features.BusinessHours;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.GameTime;
using Brasserio.Features.Rooms;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Parking;

/// <summary>
/// Every game hour while the restaurant is open, each car standing in a slot earns the parking's income. A slot
/// reserved by a car still on its way earns nothing: only parked cars count. A clock that jumps several hours is
/// one change of the hour, and pays once.
/// </summary>
public sealed class ParkingRevenueModel(IParkingProvider parking, IGameTimeProvider gameTime, IRestaurantBusinessHoursProvider businessHours,
    IParkingInteractionResolver slots, ICashGainModifier cashGain) : AbstractDisposableFeature, IInitializable
{
    public void Initialize() => gameTime.Hours.Subscribe(_ => OnHour()).AddTo(Disposer);

    private void OnHour()
    {
        if (!businessHours.IsOpen.CurrentValue) return;
        var parked = 0;
        foreach (var slot in slots.GetInteractions())
        {
            if (slot.HasParkedCar) parked++;
        }
        if (parked > 0) cashGain.GainRevenueAmount(parked * parking.IncomeAmount.CurrentValue, AreaType.Parking);
    }
}
