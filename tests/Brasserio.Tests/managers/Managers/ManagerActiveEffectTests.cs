/*
 * Follows one manager's active ability through ready, running, cooling down and ready again, on
 * the virtual clock of ManagerAbilitiesRig. Tests act on Ability, move time with AdvanceSeconds,
 * and check both the state, which StateOf reduces to one word, and the times written to Record.
 * With the default rows a run takes 10 seconds and the cooldown 60, so an ability started at
 * second 0 is ready at second 70. A test that needs other rows, levels or records disposes the rig
 * and replaces it before it touches the ability.
 */
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Logging;
using static Brasserio.Tests.Managers.Managers.ManagerAbilitiesRig;

namespace Brasserio.Tests.Managers.Managers;

public sealed class ManagerActiveEffectTests : IDisposable
{
    private const ManagerId Peter = ManagerId.PreparedPeter;
    /// <summary>
    /// Not readonly, because some tests replace it. Ability and Record look it up on each use and
    /// so follow the new rig.
    /// </summary>
    private ManagerAbilitiesRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private IManagerActiveEffectModifier Ability => _rig.ActiveEffects[Peter];
    /// <summary>
    /// Single also fails the test when the manager has no record or more than one.
    /// </summary>
    private ManagerActiveEffectSavegame Record => _rig.CooldownRecord.ManagerActiveEffectSavegames.Single(r => r.ManagerId == Peter);

    /// <summary>
    /// The order matters: the cooldown is already stored while the ability runs, so running is
    /// asked first. Unavailable is what remains when the ability is neither running, cooling down
    /// nor ready to start.
    /// </summary>
    private static string StateOf(IManagerActiveEffectProvider ability) =>
        ability.IsActive.CurrentValue ? "Active"
        : ability.IsInCooldown.CurrentValue ? "Cooldown"
        : ability.CanActivate.CurrentValue ? "Ready"
        : "Unavailable";

    [Fact]
    public void Activation_runs_for_the_duration_and_stores_a_cooldown_ending_after_duration_plus_cooldown()
    {
        _rig.SetLevel(Peter, 2);
        Assert.Equal("Ready", StateOf(Ability));
        // The factor stays at 1 until the ability runs, although level 2 is already worth 1.2.
        Assert.Equal(1, Ability.Factor.CurrentValue);

        Ability.Activate();

        Assert.Equal("Active", StateOf(Ability));
        Assert.Equal(1.2, Ability.Factor.CurrentValue, 10);
        // Both times are written on activation: the cooldown starts at second 10, when the run
        // ends, and ends at second 70.
        Assert.Equal((Start.AddSeconds(DurationSeconds), Start.AddSeconds(DurationSeconds + CooldownSeconds)),
            (Record.CooldownDurationSavegame.StartsAt, Record.CooldownDurationSavegame.EndsAt));

        _rig.AdvanceSeconds(DurationSeconds);
        Assert.Equal("Cooldown", StateOf(Ability));
        Assert.Equal(1, Ability.Factor.CurrentValue);
        // One second short of the end the ability still cools down; the last second lands exactly
        // on the stored end, which already counts as ready.
        _rig.AdvanceSeconds(CooldownSeconds - 1);
        Assert.Equal("Cooldown", StateOf(Ability));
        _rig.AdvanceSeconds(1);
        Assert.Equal("Ready", StateOf(Ability));
    }

    [Fact]
    public void Activating_again_while_running_or_cooling_down_changes_nothing()
    {
        Ability.Activate();
        _rig.AdvanceSeconds(4);
        Ability.Activate();
        // Had the second call at second 4 started a new run, the stored end would be second 74 and
        // not 70.
        Assert.Equal(Start.AddSeconds(DurationSeconds + CooldownSeconds), Record.CooldownDurationSavegame.EndsAt);

        // Now at second 14, four seconds into the cooldown.
        _rig.AdvanceSeconds(DurationSeconds);
        Ability.Activate();
        Assert.Equal("Cooldown", StateOf(Ability));
        Assert.Equal(Start.AddSeconds(DurationSeconds + CooldownSeconds), Record.CooldownDurationSavegame.EndsAt);
    }

    [Fact]
    public void A_restart_during_the_running_phase_finds_the_ability_cooling_down_until_the_stored_end()
    {
        Ability.Activate();
        _rig.AdvanceSeconds(3);

        // A new game scope builds the model again over the same record; the running phase was never stored.
        var restarted = _rig.ActiveEffectFactory.Create(new ManagerActiveEffectPersistence(Record), _rig.Managers.Items[Peter]);

        // The new model knows only the stored cooldown, which starts at second 10. At second 3 it
        // already reports cooling down, so a restart neither resumes the run nor frees the ability
        // early.
        Assert.Equal("Cooldown", StateOf(restarted));
        // The 3 seconds already passed are taken off, which leads to second 69, one before the
        // stored end.
        _rig.AdvanceSeconds(DurationSeconds + CooldownSeconds - 3 - 1);
        Assert.Equal("Cooldown", StateOf(restarted));
        _rig.AdvanceSeconds(1);
        Assert.Equal("Ready", StateOf(restarted));
    }

    [Fact]
    public void Deactivate_ends_the_running_phase_and_starts_the_full_cooldown_from_now()
    {
        Ability.Activate();
        _rig.AdvanceSeconds(4);

        Ability.Deactivate();

        Assert.Equal("Cooldown", StateOf(Ability));
        Assert.Equal(1, Ability.Factor.CurrentValue);
        // The stored times move from seconds 10 to 70 to seconds 4 to 64: the rest of the run is
        // lost, and the cooldown keeps its full length.
        Assert.Equal((Start.AddSeconds(4), Start.AddSeconds(4 + CooldownSeconds)),
            (Record.CooldownDurationSavegame.StartsAt, Record.CooldownDurationSavegame.EndsAt));
    }

    [Fact]
    public void Deactivate_while_ready_or_cooling_down_changes_nothing()
    {
        Ability.Deactivate();
        Assert.Equal("Ready", StateOf(Ability));
        // The record keeps its initial value, so nothing was written.
        Assert.Equal(DateTime.MinValue, Record.CooldownDurationSavegame.EndsAt);

        Ability.Activate();
        // At second 15 the run is over; a cooldown started again here would end at second 75.
        _rig.AdvanceSeconds(DurationSeconds + 5);
        Ability.Deactivate();
        Assert.Equal(Start.AddSeconds(DurationSeconds + CooldownSeconds), Record.CooldownDurationSavegame.EndsAt);
    }

    /// <summary>
    /// A run of 0 seconds stores its end at second 60 and is cooling down right away. A cooldown of
    /// 0 stores second 10, the end of the run, and leaves nothing to wait for.
    /// </summary>
    [Theory]
    [InlineData(0, 60, "Cooldown", 60)]
    [InlineData(10, 0, "Ready", 10)]
    public void A_zero_duration_cools_down_at_once_and_a_zero_cooldown_is_ready_when_the_run_ends(double duration, double cooldown,
        string stateAfterRun, double storedEnd)
    {
        _rig.Dispose();
        _rig = new ManagerAbilitiesRig(activeRows: (_, _, level) => new ActiveRow(1 + 0.1 * level, duration, cooldown));

        Ability.Activate();
        Assert.Equal(Start.AddSeconds(storedEnd), Record.CooldownDurationSavegame.EndsAt);
        // With a duration of 0 the clock stands still, but a frame still runs and lets the state
        // settle.
        _rig.AdvanceSeconds(duration);

        Assert.Equal(stateAfterRun, StateOf(Ability));
    }

    [Fact]
    public void A_level_up_while_running_changes_the_factor_at_once_but_not_the_running_times()
    {
        _rig.SetLevel(Peter, 1);
        Ability.Activate();

        _rig.SetLevel(Peter, 3);

        // The factor rises from 1.1 to 1.3 during the run, while the stored end stays at second
        // 70.
        Assert.Equal(1.3, Ability.Factor.CurrentValue, 10);
        Assert.Equal(Start.AddSeconds(DurationSeconds + CooldownSeconds), Record.CooldownDurationSavegame.EndsAt);
        _rig.AdvanceSeconds(DurationSeconds);
        Assert.Equal("Cooldown", StateOf(Ability));
    }

    /// <summary>
    /// The table ends at level 4, so levels 5 and 6 both give 1.4. The requirement is compared with
    /// the real level: 6 meets a requirement of 6, and 5 does not, although both read the same row.
    /// </summary>
    [Theory]
    [InlineData(2, 3, false, 1.2)]
    [InlineData(3, 3, true, 1.3)]
    [InlineData(6, 6, true, 1.4)] // above the table's last level: its row, but the real level meets the requirement
    [InlineData(5, 6, false, 1.4)]
    public void The_value_comes_from_the_level_capped_at_the_table_and_availability_from_the_real_level(int level, int required,
        bool available, double value)
    {
        _rig.Dispose();
        _rig = new ManagerAbilitiesRig(requiredLevel: required);

        _rig.SetLevel(Peter, level);

        Assert.Equal(available, Ability.IsAvailable.CurrentValue);
        Assert.Equal(available, Ability.CanActivate.CurrentValue);
        // EffectValue is what the ability would give and is filled in even when it cannot be
        // started, unlike Factor, which is 1 outside a run.
        Assert.Equal(value, Ability.EffectValue.CurrentValue, 10);
        Assert.Equal(required, Ability.RequiredLevel);
    }

    [Fact]
    public void A_cooldown_runs_on_while_the_manager_is_below_the_required_level()
    {
        _rig.Dispose();
        _rig = new ManagerAbilitiesRig(requiredLevel: 3);
        _rig.SetLevel(Peter, 3);
        Ability.Activate();
        _rig.AdvanceSeconds(DurationSeconds);

        // Dropping below the required level neither stops nor clears the cooldown; it shows only
        // once the cooldown is over.
        _rig.SetLevel(Peter, 1);

        Assert.Equal("Cooldown", StateOf(Ability));
        _rig.AdvanceSeconds(CooldownSeconds);
        Assert.Equal("Unavailable", StateOf(Ability));
    }

    [Fact]
    public void A_restaurant_switch_ends_running_abilities_with_a_full_cooldown_from_the_switch()
    {
        Ability.Activate();
        _rig.AdvanceSeconds(2);

        _rig.Switches.Publish(new RestaurantSwitchEvent(RestaurantId.Diner, RestaurantId.Chinese));

        Assert.Equal("Cooldown", StateOf(Ability));
        // The switch comes at second 2, so the cooldown ends at second 62 instead of 70, just as
        // with Deactivate.
        Assert.Equal(Start.AddSeconds(2 + CooldownSeconds), Record.CooldownDurationSavegame.EndsAt);
    }

    [Fact]
    public void Every_manager_has_one_ability_model_ready_on_a_new_restaurant_record()
    {
        Assert.Equal(Enum.GetValues<ManagerId>().Length, _rig.ActiveEffects.All.Count);
        // The facade has to hand out the very model of the collection; a second instance would
        // have its own running state.
        Assert.All(Enum.GetValues<ManagerId>(), id => Assert.Same(_rig[id].ActiveEffect, _rig.ActiveEffects[id]));
        Assert.All(_rig.ActiveEffects.All, ability => Assert.Equal("Ready", StateOf(ability)));
    }

    [Fact]
    public void A_cooldown_list_with_a_record_missing_and_one_twice_is_mended_on_load_and_logged()
    {
        // Peter's first record has 30 seconds of cooldown left and his second, at the end of the
        // list, is blank, so the checks can tell which one was kept. Tony's record is missing.
        var first = new ManagerActiveEffectSavegame { ManagerId = Peter };
        first.CooldownDurationSavegame.EndsAt = Start.AddSeconds(30);
        var records = new ManagerActiveEffectCollectionSavegame
        {
            ManagerActiveEffectSavegames = Enum.GetValues<ManagerId>().Where(id => id != ManagerId.TonySmart)
                .Select(id => id == Peter ? first : new ManagerActiveEffectSavegame { ManagerId = id })
                .Append(new ManagerActiveEffectSavegame { ManagerId = Peter }).ToList(),
        };
        _rig.Dispose();
        _rig = new ManagerAbilitiesRig(cooldowns: records);

        // The list passed in is itself mended and holds each manager once; order does not matter,
        // so both sides are sorted.
        Assert.Equal(Enum.GetValues<ManagerId>().Order(), records.ManagerActiveEffectSavegames.Select(r => r.ManagerId).Order());
        // The first record wins over the later one, which keeps Peter's cooldown alive.
        Assert.Same(first, records.ManagerActiveEffectSavegames.Single(r => r.ManagerId == Peter));
        Assert.Equal("Cooldown", StateOf(Ability));
        Assert.Equal("Ready", StateOf(_rig.ActiveEffects[ManagerId.TonySmart]));
        // Two defects in the list, two warnings.
        Assert.Equal(2, _rig.Logger.Entries.Count(e => e.Level == LogLevel.Warning));
    }

    [Fact]
    public void The_inline_sprite_of_no_ability_is_refused()
    {
        // The first argument is the expected parameter name, so an exception of the same type
        // about another argument does not pass.
        Assert.Throws<ArgumentOutOfRangeException>("effect", () => ManagerActiveEffect.None.ToInlineSprite());
        Assert.Throws<ArgumentOutOfRangeException>("effect", () => ((ManagerActiveEffect)12).ToInlineSprite());
    }
}
