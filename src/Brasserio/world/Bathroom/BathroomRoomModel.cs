/*
 * Computes the bathroom's income and visit time from base values, boosts and cards, and publishes
 * them with power and guest count as the area's effects. Income gets its base from the upgrades
 * through SetValueFromUpgrades, while the time's base is read once from the base values. A change
 * in either total, or in a toilet's unlocked state, runs UpdateAreaEffects, which writes the whole
 * set again.
 */
using Brasserio.Features.AreaManagement;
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

namespace Brasserio.Features.Bathroom;

/// <summary>
/// The bathroom's toilet time and what a visit pays. Every component adds to the income; the toilets also count
/// the guests the room takes. The time changes with boosts and the toilet card alone.
/// </summary>
public sealed class BathroomRoomModel : RoomModel, IBathroomProvider, IEarnCashInteraction, IEarnCurrencyInteraction, IUpgradeableComponentEffectModifier
{
    /// <summary>Guests counted per unlocked toilet.</summary>
    public const int StallsPerComponent = 2;

    private readonly BoostableValue _duration;
    private readonly BoostableValue _income;
    private readonly IUpgradeableComponentProvider[] _toilets;

    public BathroomRoomModel(RoomServices services, IBathroomData data, IBathroomInteractionData interactions)
        : base(AreaType.Bathroom, services.Rooms, services.Unlocks, data, services.Components, services.Milestones, services.Power)
    {
        // No base is given here, only the boosts and the card that act on it; the base arrives
        // through SetValueFromUpgrades.
        _income = new BoostableValue([.. services.Boosts.Get(AreaType.Bathroom, BoostEffectType.Income), services.Cards[CardEffectType.EarningsToilet]]).AddTo(Disposer);
        _duration = new BoostableValue(services.BaseValues.GetBaseDurationSeconds(AreaType.Bathroom),
            [.. services.Boosts.Get(AreaType.Bathroom, BoostEffectType.CustomerSpeed), services.Cards[CardEffectType.DurationToilet]]).AddTo(Disposer);
        // The toilets' resolver logs missing rows; the room then simply counts no toilets.
        _toilets = ComponentInteractionPoints.Components(this,
            ComponentInteractionPoints.IdsOrNone(() => interactions.ToiletInteractionIds, AreaType.Bathroom, Interaction.Toilet, null));
        // Wired last, since the triggers and UpdateAreaEffects read the income, the duration and
        // the toilets, which must be assigned by then.
        WireAreaEffects(UpdateAreaEffects, this, services.Effects, [
            _income.TotalValue.AsUnitObservable(), _duration.TotalValue.AsUnitObservable(),
            .. _toilets.Select(t => t.IsUnlocked.AsUnitObservable()),
        ]);
    }

    public ReadOnlyReactiveProperty<double> DurationSeconds => _duration.TotalValue;
    public ReadOnlyReactiveProperty<double> IncomeAmount => _income.TotalValue;
    public double PermaBoostedIncomeAmount => _income.PermaBoostedValue.CurrentValue;
    /// <summary>
    /// Implemented explicitly because the public IncomeAmount is the reactive property; this one
    /// gives the total at the moment of reading.
    /// </summary>
    double IEarnCurrencyInteraction.IncomeAmount => _income.TotalValue.CurrentValue;

    /// <summary>
    /// Replaces the base only; the boosts and the toilet card still apply to the new value.
    /// </summary>
    public void SetValueFromUpgrades(double value) => _income.SetBaseValue(value);

    private void UpdateAreaEffects()
    {
        // Cleared first, so each run leaves one full set in the order added below.
        ClearAreaEffects();
        AddAreaEffect(AreaInformationType.Cash, _income.TotalValue.CurrentValue);
        AddAreaEffect(AreaInformationType.Time, _duration.TotalValue.CurrentValue);
        AddAreaEffect(AreaInformationType.Power, RequiredPower);
        // Three unlocked toilets give 2 * 3 = 6 guests; locked ones add nothing, and a room with
        // no toilet rows reports 0.
        AddAreaEffect(AreaInformationType.Customers, StallsPerComponent * _toilets.Count(t => t.IsUnlocked.CurrentValue));
    }
}
