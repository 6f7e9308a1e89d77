/*
 * Presses the manager cheats on a booted game and compares amount, promotion and level with the
 * manager collection. The cheat container keeps its selection between presses: tests set
 * ManagerId, Amount or Level first and then call a button that uses them. State reads the live
 * values of one manager at the moment it is called, so earlier values have to be stored before a
 * press.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.ManagerCheats;
using Brasserio.Features.Managers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.ManagerCheats;

public sealed class ManagersCheatContainerTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public ManagersCheatContainerTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private ManagersCheatContainer Cheat => Game.Resolve<ManagersCheatContainer>();
    private IManagerCollectionProvider Managers => Game.Resolve<IManagerCollectionProvider>();

    private (double Amount, int Promotion, int Level) State(ManagerId id)
    {
        var item = Managers[id].GameItem;
        return (item.Amount.CurrentValue, item.Promotion.CurrentValue, item.Level.CurrentValue);
    }

    [Fact]
    public void Get_all_gives_one_copy_to_each_manager_the_player_lacks_and_leaves_the_owned_ones()
    {
        Cheat.ManagerId = ManagerId.HenryJr;
        Cheat.Amount = 3;
        Cheat.GiveAmount();
        // ToArray fixes the list before the press. Evaluated afterwards, the query would find no
        // manager lacking and the check over it would pass on nothing.
        var lacking = Managers.All.Where(m => m.GameItem.Amount.CurrentValue <= 0).Select(m => m.ManagerId).ToArray();
        Assert.NotEmpty(lacking);

        Cheat.GiveAll();

        // The manager already owned keeps its 3 copies; a copy for everybody would make it 4.
        Assert.Equal(3, Managers[ManagerId.HenryJr].GameItem.Amount.CurrentValue);
        Assert.All(lacking, id => Assert.Equal(1, Managers[id].GameItem.Amount.CurrentValue));
    }

    [Fact]
    public void Upgrade_to_level_on_a_manager_the_player_lacks_sets_the_level_and_gives_one_copy()
    {
        Cheat.ManagerId = ManagerId.TonySmart;
        // Makes sure that the manager is lacking, whatever the player started with.
        Cheat.ResetSelected();
        Cheat.Level = 3;

        Cheat.UpgradeToLevelSelected();

        Assert.Equal((1, 3), (State(ManagerId.TonySmart).Amount, State(ManagerId.TonySmart).Level));
    }

    [Fact]
    public void Reset_removes_every_copy_and_the_level_and_a_later_upgrade_restores_one_copy()
    {
        Cheat.ManagerId = ManagerId.JokingJenny;
        Cheat.Amount = 4;
        Cheat.GiveAmount();
        // Raises promotion and level first, so that the reset has more than copies to clear.
        Cheat.UpgradeToMaxSelected();

        Cheat.ResetSelected();
        Assert.Equal((0, 0, 0), State(ManagerId.JokingJenny));
        Cheat.Level = 1;
        // Level 1 from nothing must also bring back one copy, since the reset left an amount of 0.
        Cheat.UpgradeToLevelSelected();

        Assert.Equal((1, 1), (State(ManagerId.JokingJenny).Amount, State(ManagerId.JokingJenny).Level));
    }

    [Theory]
    [InlineData(2, 5, 0)]
    [InlineData(5, 2, 3)]
    public void Deduct_amount_stops_at_the_items_minimum(double owned, double deducted, double expected)
    {
        Cheat.ManagerId = ManagerId.MaxWealth;
        Cheat.ResetSelected();
        Cheat.Amount = owned;
        Cheat.GiveAmount();
        Cheat.Amount = deducted;

        Cheat.DeductAmount();

        // The item's own MinAmount wins if it is higher than the expected value.
        Assert.Equal(Math.Max(expected, Managers[ManagerId.MaxWealth].GameItem.MinAmount), State(ManagerId.MaxWealth).Amount);
    }

    [Fact]
    public void Max_out_all_puts_every_manager_at_its_top_promotion_and_level()
    {
        Cheat.UpgradeToMaxAll();

        // The top values are read from each manager's own upgrade, so managers may differ in their
        // maximum.
        Assert.All(Managers.All, m => Assert.Equal((m.Upgrade.MaxPromotion, m.Upgrade.MaxLevel), (m.GameItem.Promotion.CurrentValue, m.GameItem.Level.CurrentValue)));
    }

    [Fact]
    public void A_manager_id_the_game_does_not_have_is_logged_as_an_error_and_changes_nothing()
    {
        // ToArray copies the values now; a lazy query would read them after the presses and
        // compare the new state with itself.
        var before = Managers.All.Select(m => State(m.ManagerId)).ToArray();
        Cheat.ManagerId = (ManagerId)999;

        Cheat.GiveAmount();
        Cheat.UpgradeToLevelSelected();

        Assert.Equal(before, Managers.All.Select(m => State(m.ManagerId)));
        Assert.Contains(_boot.EngineLog.Snapshot(), line => line.Contains("999"));
    }

    [Fact]
    public void The_inventory_report_has_a_separator_and_four_lines_per_manager()
    {
        Cheat.LogInventory();

        // The report is the last log entry, and its heading line is cut off. Five lines remain per
        // manager: the separator, ID, Amount, Promotion and Level.
        var lines = _boot.EngineLog.Snapshot().Last().Split(Environment.NewLine)[1..];
        Assert.Equal(Managers.All.Count * 5, lines.Length);
        var first = Managers.All[0];
        Assert.Equal([new string('-', 23), $"ID\t{first.ManagerId}", $"Amount\t{first.GameItem.Amount.CurrentValue}",
            $"Promotion\t{first.GameItem.Promotion.CurrentValue}", $"Level\t{first.GameItem.Level.CurrentValue}"], lines[..5]);
    }
}
