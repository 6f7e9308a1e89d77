using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.Lobby;

/// <summary>
/// The lobby's welcome time and what a welcomed guest pays. Upgrades shorten the welcome by the share their
/// combined value gives; only boosts change the income. The guest pays the income read when it has a table.
/// </summary>
public sealed class LobbyRoomModel(RoomServices services, ILobbyData data) : StaffedRoomModel(AreaType.Lobby, StaffType.Host, services, data,
    duration: new BoostableValue(services.BaseValues.GetBaseDurationSeconds(AreaType.Lobby),
        [.. services.Boosts.Get(AreaType.Lobby, BoostEffectType.EmployeeSpeed), services.Cards[CardEffectType.DurationLobby]]),
    income: new BoostableValue(services.BaseValues.GetBaseIncomeAmount(AreaType.Lobby), services.Boosts.Get(AreaType.Lobby, BoostEffectType.Income)),
    showsCash: false), ILobbyProvider
{
    public double BaseDurationSeconds { get; } = services.BaseValues.GetBaseDurationSeconds(AreaType.Lobby);

    public override void SetValueFromUpgrades(double value) => Duration.SetBaseValue(UpgradedDuration.FromUpgrades(value, BaseDurationSeconds));
}
