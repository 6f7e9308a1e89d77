/*
 * Changes managers one at a time or all together, under two panel categories. The buttons for a
 * single manager go through OnSelected, which looks up ManagerId and logs whatever the change
 * throws. Amounts are written on the manager's game item; reset and levels need the upgrade's
 * debug interface, which DebugUpgrade casts to or throws. Failed changes caught here go to logger,
 * while the inventory report and its errors go to log.
 */
using System.ComponentModel;
using System.Globalization;
using System.Text;
using Brasserio.Engine.Logging;
using Brasserio.Features.Cheats;
using Brasserio.Features.Components;
using Brasserio.Features.Managers;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.ManagerCheats;

/// <summary>
/// Managers given, taken, reset and levelled without paying. Copies go through the manager's game item, which keeps them
/// within its range; levels through its upgrade's cheat side, which gives a copy to a manager the player lacks.
/// </summary>
public sealed class ManagersCheatContainer(IDisposer disposer, ILogger logger, IEngineLog log, IManagerCollectionProvider managers)
    : AbstractCheatContainer(disposer)
{
    /// <summary>
    /// The class has no category of its own: each member names one, and an attribute's argument
    /// must be a constant.
    /// </summary>
    private const string Managers = "GameItem: Managers";
    private const string Upgrades = "GameItem: Manager Upgrades";

    [Category(Managers), Sort(10)]
    public ManagerId ManagerId { get; set; } = ManagerId.PreparedPeter;

    [Category(Managers), Sort(11)]
    public double Amount { get; set; } = 1;

    /// <summary>
    /// Read by Upgrade To Level alone and passed on as typed; no range is checked here.
    /// </summary>
    [Category(Managers), Sort(12)]
    public int Level { get; set; } = 1;

    [Category(Managers), Sort(20), DisplayName("Give Amount")]
    public void GiveAmount() => OnSelected(manager => manager.GameItem.AddAmount(Amount));

    [Category(Managers), Sort(21), DisplayName("Deduct Amount")]
    public void DeductAmount() => OnSelected(manager => manager.GameItem.DeductAmount(Amount));

    [Category(Managers), Sort(22), DisplayName("Reset")]
    public void ResetSelected() => OnSelected(manager => DebugUpgrade(manager).Reset());

    [Category(Managers), Sort(30), DisplayName("Get All")]
    public void GiveAll()
    {
        // Gives a copy only where there is none: amounts of 0 and 3 become 1 and 3, so a repeated
        // press adds nothing to managers already owned.
        foreach (var manager in managers.All)
            if (manager.GameItem.Amount.CurrentValue <= 0) manager.GameItem.AddAmount(1);
    }

    [Category(Managers), Sort(30), DisplayName("Give Amount for All")]
    public void GiveAmountAll()
    {
        // Owned or not, each manager is given the typed amount: with 2 typed, holdings of 0 and 3
        // ask for 2 and 5.
        foreach (var manager in managers.All) manager.GameItem.AddAmount(Amount);
    }

    [Category(Managers), Sort(40), DisplayName("Log Inventory")]
    public void LogInventory()
    {
        try
        {
            // One report, logged after the loop: an exception midway leaves only its message.
            var text = new StringBuilder("[Managers] Inventory:");
            foreach (var manager in managers.All)
                text.AppendLine().Append('-', 23).AppendLine()
                    .Append(CultureInfo.InvariantCulture, $"ID\t{manager.ManagerId}").AppendLine()
                    .Append(CultureInfo.InvariantCulture, $"Amount\t{manager.GameItem.Amount.CurrentValue}").AppendLine()
                    .Append(CultureInfo.InvariantCulture, $"Promotion\t{manager.GameItem.Promotion.CurrentValue}").AppendLine()
                    .Append(CultureInfo.InvariantCulture, $"Level\t{manager.GameItem.Level.CurrentValue}");
            log.Log(text.ToString());
        }
        catch (Exception e)
        {
            log.Error(e.Message);
        }
    }

    [Category(Upgrades), Sort(11), DisplayName("Upgrade To Level")]
    public void UpgradeToLevelSelected() => OnSelected(manager => DebugUpgrade(manager).SetLevel(Level));

    [Category(Upgrades), Sort(12), DisplayName("Max Out")]
    public void UpgradeToMaxSelected() => OnSelected(manager => DebugUpgrade(manager).UpgradeToMax());

    [Category(Upgrades), Sort(13), DisplayName("Max out All")]
    public void UpgradeToMaxAll()
    {
        try
        {
            // One try holds the whole loop: the first failure ends it, the managers before it stay
            // maxed out and those after it are not reached.
            foreach (var manager in managers.All) DebugUpgrade(manager).UpgradeToMax();
        }
        catch (Exception e)
        {
            logger.Error(e.Message);
        }
    }

    // A cheat that fails says why and changes nothing else.
    private void OnSelected(Action<IManagerFacade> change)
    {
        try
        {
            // The lookup is inside the try as well, so an id the collection rejects is logged
            // instead of thrown at the panel.
            change(managers[ManagerId]);
        }
        catch (Exception e)
        {
            logger.Error(e.Message);
        }
    }

    /// <summary>
    /// The throw counts on the caller's try block, which each caller here has; a new caller outside
    /// one would let it through to the panel.
    /// </summary>
    private static IDebugUpgradeModifier DebugUpgrade(IManagerFacade manager) =>
        manager.Upgrade as IDebugUpgradeModifier
        ?? throw new InvalidOperationException($"The upgrade of manager {manager.ManagerId} has no cheat side.");
}
