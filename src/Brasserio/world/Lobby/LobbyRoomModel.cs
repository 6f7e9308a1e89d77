using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.Milestones;
using Brasserio.Features.Milestones.Persistence;
using Brasserio.Features.PowerConsumption;
using Brasserio.Features.Rooms;
using Brasserio.Features.Rooms.Persistence;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using R3;

namespace Brasserio.Features.Lobby;

/// <summary>
/// The lobby's welcome time and what a welcomed guest pays. Upgrades shorten the welcome by the share their
/// combined value gives; only boosts change the income. The guest pays the income read when it has a table.
/// </summary>
public sealed class LobbyRoomModel : RoomModel, ILobbyProvider, IEarnCashInteraction, IEarnCurrencyInteraction, IUpgradeableComponentEffectModifier
{
    private readonly IAreaStaffProvider _staffProvider;
    private readonly BoostableValue _duration;
    private readonly BoostableValue _income;

    public LobbyRoomModel(RoomServices services, ILobbyData data)
        : base(AreaType.Lobby, services.Rooms, services.Unlocks, data, services.Components, services.Milestones, services.Power)
    {
        BaseDurationSeconds = services.BaseValues.GetBaseDurationSeconds(AreaType.Lobby);
        _duration = new BoostableValue(BaseDurationSeconds,
            [.. services.Boosts.Get(AreaType.Lobby, BoostEffectType.EmployeeSpeed), services.Cards[CardEffectType.DurationLobby]]).AddTo(Disposer);
        _staffProvider = services.Staff[StaffType.Host];
        _income = new BoostableValue(services.BaseValues.GetBaseIncomeAmount(AreaType.Lobby), services.Boosts.Get(AreaType.Lobby, BoostEffectType.Income)).AddTo(Disposer);
        WireAreaEffects(UpdateAreaEffects, this, services.Effects, _staffProvider.HiredStaff.AsUnitObservable(), _income.TotalValue.AsUnitObservable(),
            _duration.TotalValue.AsUnitObservable());
    }

    public double BaseDurationSeconds { get; }
    public ReadOnlyReactiveProperty<double> DurationSeconds => _duration.TotalValue;
    public double PermaBoostedIncomeAmount => _income.PermaBoostedValue.CurrentValue;
    public ReadOnlyReactiveProperty<double> IncomeAmount => _income.TotalValue;
    double IEarnCurrencyInteraction.IncomeAmount => _income.TotalValue.CurrentValue;

    /// <summary>The hosts' capacity.</summary>
    public ReadOnlyReactiveProperty<int> MaxServableSlots => _staffProvider.TotalCapacity;

    public void SetValueFromUpgrades(double value) => _duration.SetBaseValue(UpgradedDuration.FromUpgrades(value, BaseDurationSeconds));

    private void UpdateAreaEffects()
    {
        ClearAreaEffects();
        AddAreaEffect(AreaInformationType.Time, _duration.TotalValue.CurrentValue);
        AddAreaEffect(AreaInformationType.Power, RequiredPower);
        AddAreaEffect(AreaInformationType.Customers, MaxServableSlots.CurrentValue);
    }
}
