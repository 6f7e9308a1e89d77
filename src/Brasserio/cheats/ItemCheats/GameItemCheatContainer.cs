/*
 * Follows one selected item, named by type and sub-type, and sends the panel's changes to it.
 * Writing either half of the selection runs Select, which drops the old subscription and mirrors
 * the new item's amount into ActualAmount. The buttons don't use that subscription: Change looks
 * the item up anew by the same two fields and turns a failed lookup or change into log lines.
 * ActualAmount is for show; no button reads it.
 */
using System.ComponentModel;
using System.Globalization;
using System.Text;
using Brasserio.Engine.Logging;
using Brasserio.Features.Cards;
using Brasserio.Features.CardGainBoosts;
using Brasserio.Features.Cheats;
using Brasserio.Features.Chests;
using Brasserio.Features.GameItems;
using Brasserio.Features.IdleTime;
using Brasserio.Features.Managers;
using Brasserio.Features.PermanentIncomeBoost;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Lifecycle;
using R3;

namespace Brasserio.Features.ItemCheats;

/// <summary>Adds, deducts and clears any game item by type and sub-type, and shows the selected item's amount.</summary>
[Category("Game Items")]
public sealed class GameItemCheatContainer : AbstractCheatContainer
{
    private readonly IGameItemCollectionProvider _items;
    private readonly IEngineLog _log;
    private readonly ICustomLifecycle _selection;
    private GameItemType _type = GameItemType.Cash;
    private int _subType;

    public GameItemCheatContainer(IGameItemCollectionProvider items, IEngineLog log, IDisposer disposer, ICustomLifecycle selection) : base(disposer)
    {
        _items = items;
        _log = log;
        _selection = selection;
        // The fields get their first values without the setters, so the first selection has to be
        // made here.
        Select();
    }

    [Sort(10)]
    public GameItemType GameItemType
    {
        get => _type;
        set
        {
            // The sub-type stays as it was, so the pair may match no item until that is typed too.
            _type = value;
            Select();
        }
    }

    [Sort(11)]
    public int SubType
    {
        get => _subType;
        set
        {
            _subType = value;
            Select();
        }
    }

    [Sort(12)]
    public double Amount { get; set; } = 1;

    /// <summary>The selected item's amount; it keeps the last one while no item matches the selection.</summary>
    [Sort(13)]
    public double ActualAmount { get; set; }

    [Sort(20), DisplayName("Give Amount")]
    public void GiveAmount() => Change(item => item.AddAmount(Amount), false);

    [Sort(21), DisplayName("Deduct Amount")]
    public void DeductAmount() => Change(item => item.DeductAmount(Amount), true);

    /// <summary>
    /// Deducts the amount read from the item itself at the press, not the typed Amount.
    /// </summary>
    [Sort(22), DisplayName("Remove Item")]
    public void ClearAmount() => Change(item => item.DeductAmount(item.Amount.CurrentValue), false);

    [Sort(30), DisplayName("Log Inventory")]
    public void LogInventory()
    {
        try
        {
            // Logged only after the loop, so a failure midway gives the error's message and no
            // partial report.
            var report = new StringBuilder("[Cheats] Inventory");
            foreach (var item in _items.OfTypes(Enum.GetValues<GameItemType>()))
                report.AppendLine().Append("----------").AppendLine()
                    .Append(CultureInfo.InvariantCulture, $"{item.Id} {item.Amount.CurrentValue} {item.GameItemType} {SubTypeName(item.GameItemType, item.SubType)}");
            _log.Log(report.ToString());
        }
        catch (Exception e)
        {
            _log.Error(e.Message);
        }
    }

    private void Select()
    {
        // Comes before the search, so the former item stops writing ActualAmount even when nothing
        // matches the new selection.
        _selection.Reset();
        var item = _items.All.FirstOrDefault(i => i.GameItemType == _type && i.SubType == _subType);
        // Subscribing delivers the current value at once, so the amount shows without waiting for
        // a change.
        item?.Amount.Subscribe(amount =>
        {
            ActualAmount = amount;
            OnPropertyChanged(nameof(ActualAmount));
        }).AddTo(_selection);
    }

    /// <summary>
    /// The lookup is inside the try, so a type and sub-type it rejects are reported too; exceptions
    /// of other kinds pass on to the caller.
    /// </summary>
    private void Change(Action<IGameItemModifier> change, bool namesSubType)
    {
        try
        {
            change(_items.Item(_type, _subType));
        }
        catch (Exception e) when (e is ArgumentException or KeyNotFoundException or InvalidOperationException)
        {
            _log.Error(e.Message);
            // For Cash and 7, a failed deduction logs "GameItemType Cash: 7 is not supported.
            // Wrong SubType?", the other buttons "GameItemType Cash is not supported".
            _log.Error(namesSubType
                ? string.Format(CultureInfo.InvariantCulture, "{0} {1}: {2} is not supported. Wrong SubType?", "GameItemType", _type, _subType)
                : string.Format(CultureInfo.InvariantCulture, "{0} {1} is not supported", "GameItemType", _type));
        }
    }

    /// <summary>
    /// The casts don't check the number: one without an enum name prints as digits, as do the
    /// sub-types of types not listed here.
    /// </summary>
    private static string SubTypeName(GameItemType type, int subType) => type switch
    {
        GameItemType.IncomeBoost => ((PermanentIncomeBoostType)subType).ToString(),
        GameItemType.IdleTime => ((IdleTimeExtensionType)subType).ToString(),
        GameItemType.CollectibleCard => ((CardId)subType).ToString(),
        GameItemType.CollectibleCardsChest => ((ChestType)subType).ToString(),
        GameItemType.CardGainBoost => ((CardGainBoostType)subType).ToString(),
        GameItemType.Manager => ((ManagerId)subType).ToString(),
        _ => subType.ToString(CultureInfo.InvariantCulture),
    };
}
