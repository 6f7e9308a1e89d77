/*
 * Checks how a manager's copies, level and promotion move together, and when a selection is
 * announced. The item tests build a ManagerRig, optionally with saved levels or copies, take a
 * model from its Items and read its reactive values after copies are added or deducted. The
 * selection test needs no rig, only a ManagerSelectionModel and a list that records what its
 * observable emits.
 */
using Brasserio.Features.Managers;
using R3;

namespace Brasserio.Tests.Managers.Managers;

public sealed class ManagerGameItemModelTests
{
    [Fact]
    public void The_first_copy_unlocks_a_manager_at_level_1_and_promotion_1_and_stays_in_the_copies()
    {
        using var rig = new ManagerRig();
        var peter = rig.Items[ManagerId.PreparedPeter];
        Assert.False(peter.IsUnlocked.CurrentValue);

        peter.AddAmount(1);

        Assert.Equal((1.0, 1, 1, true), (peter.Amount.CurrentValue, peter.Level.CurrentValue, peter.Promotion.CurrentValue, peter.IsUnlocked.CurrentValue));
        // The unlock has to reach the economy's manager record too; the model's own values would
        // not show that.
        var record = rig.Economy.Managers.Item(ManagerId.PreparedPeter);
        Assert.Equal((1, 1), (record.Level.Value, record.Promotion.Value));
    }

    [Fact]
    public void Further_copies_change_only_the_amount_and_losing_every_copy_never_locks_again()
    {
        // Level 5 and promotion 2 are saved with no copies, so the added three must not run the
        // first-copy unlock, which would put both back to 1.
        using var rig = new ManagerRig(saved: m => { m.Item(ManagerId.CoolKathy).Level.Value = 5; m.Item(ManagerId.CoolKathy).Promotion.Value = 2; });
        var kathy = rig.Items[ManagerId.CoolKathy];

        kathy.AddAmount(3);
        Assert.Equal((3.0, 5, 2), (kathy.Amount.CurrentValue, kathy.Level.CurrentValue, kathy.Promotion.CurrentValue));
        kathy.DeductAmount(3);
        Assert.Equal((0.0, 5, 2, true), (kathy.Amount.CurrentValue, kathy.Level.CurrentValue, kathy.Promotion.CurrentValue, kathy.IsUnlocked.CurrentValue));
    }

    [Fact]
    public void A_saved_manager_with_copies_but_level_0_loads_unlocked_and_one_without_copies_stays_locked()
    {
        using var rig = new ManagerRig(copies: id => id == ManagerId.BillyCash ? 2 : 0);

        Assert.Equal((1, 1), (rig.Items[ManagerId.BillyCash].Level.CurrentValue, rig.Items[ManagerId.BillyCash].Promotion.CurrentValue));
        Assert.Equal((0, 0), (rig.Items[ManagerId.MrsClaus].Level.CurrentValue, rig.Items[ManagerId.MrsClaus].Promotion.CurrentValue));
        Assert.Equal(ManagerRarity.Executive, rig.Items[ManagerId.MrsClaus].Rarity);
        Assert.Equal(17, rig.Items.All.Count);
    }

    [Fact]
    public void Forcing_a_selection_tells_observers_of_an_unchanged_manager_and_a_plain_select_does_not()
    {
        var selection = new ManagerSelectionModel();
        var heard = new List<ManagerId>();
        using var _ = selection.SelectedId.Subscribe(heard.Add);

        selection.Select(ManagerId.PreparedPeter);
        // PreparedPeter is already selected here, so without the forced update the list would lose
        // its second entry for him.
        selection.SelectAndForceUpdate(ManagerId.PreparedPeter);
        selection.Select(ManagerId.MrTapsey);

        Assert.Equal([ManagerId.PreparedPeter, ManagerId.PreparedPeter, ManagerId.MrTapsey], heard);
    }
}
