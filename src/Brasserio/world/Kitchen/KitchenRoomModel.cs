using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Kitchen;

/// <summary>
/// The kitchen's cooking time and the cash a guest pays for the meal, read when the bill is settled. Upgrades raise
/// the income only; the cooking time changes with boosts and the kitchen's duration card alone.
/// </summary>
public sealed class KitchenRoomModel(RoomServices services, IKitchenData data) : StaffedRoomModel(AreaType.Kitchen, StaffType.Chef, services, data,
    duration: new BoostableValue(services.BaseValues.GetBaseDurationSeconds(AreaType.Kitchen),
        [.. services.Boosts.Get(AreaType.Kitchen, BoostEffectType.EmployeeSpeed), services.Cards[CardEffectType.DurationKitchen]]),
    income: new BoostableValue([.. services.Boosts.Get(AreaType.Kitchen, BoostEffectType.Income), services.Cards[CardEffectType.EarningsKitchen]]),
    showsCash: true), IKitchenProvider
{
    public override void SetValueFromUpgrades(double value) => Income.SetBaseValue(value);
}
