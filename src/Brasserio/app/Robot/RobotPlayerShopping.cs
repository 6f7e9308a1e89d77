using System.Text.RegularExpressions;
using Brasserio.Engine.Ui;

namespace Brasserio.Services.Robot;

// What the robot reads of a purchase from the screen, and what it reckons the purchase adds: the balancing player's
// shares of the income, taken from the figures the lists and the HUD show instead of the models.
public sealed partial class RobotPlayer
{
    // A first hand in a room earns a share of the income as it stands; each later one a share of what the hands earn.
    private const double RoomShare = 0.2;
    private const double StaffShare = 0.5;
    // A room to build brings guests of its own and levels of its own to buy: measured, it pays to rank it above a hand.
    private const double BuildRowShare = 0.5;
    // A component still to build, or a power level while something waits for power, is worth a little at least.
    private const double BuildShare = 0.02;
    // The rooms beside the dining room's service earn from their own guests, a small part of the whole.
    private const double SideRoomShare = 0.1;
    // A game day is 24 real minutes: the HUD's profit is a day's.
    private const double DaySeconds = 24 * 60;

    private readonly RobotShopping _shopping = new();
    // The room whose list the robot opened, while its panel is open; none when a panel opened by other means.
    private string? _panelRoom;
    private int _tables = 1;
    private readonly Dictionary<string, string> _roomOfArea = new();
    private readonly Dictionary<string, double> _goalTriedAt = new();

    /// <summary>The income a second the HUD's daily profit stood for when last shown; zero before it shows one.</summary>
    private double Income(RobotScreen screen)
    {
        // A full-screen panel covers the counter: what it showed last still holds.
        if (screen.Texts.FirstOrDefault(t => t.Node.Name == "Profit" && t.Text.StartsWith("{Profits", StringComparison.Ordinal)).Text is { } profit)
            _income = RobotAmounts.Parse(profit) is > 0 and var perDay ? perDay / DaySeconds : 0;
        return _income;
    }

    private double _income;
    private double _heldBackAt = double.NegativeInfinity;
    private const double HeldBackSeconds = 300;

    // The power the HUD shows free ("30/54"), none when it shows no counter.
    private static double? FreePower(RobotScreen screen) =>
        screen.TextOf("Power") is { } power && power.Split('/') is [var used, var limit]
            && RobotAmounts.Parse(used) is { } drawn && RobotAmounts.Parse(limit) is { } most ? most - drawn : null;

    /// <summary>Every purchase the open panel shows with its price, each with its button when the button can be pressed.</summary>
    internal List<(RobotOffer Offer, RobotPressable? Button)> Offers(RobotScreen screen, UiNode panels)
    {
        var offers = new List<(RobotOffer, RobotPressable?)>();
        var income = Income(screen);
        // Shares of nothing rank nothing: before the HUD shows a profit, a small one stands in for it.
        var reckoned = Math.Max(income, 0.1);
        var free = FreePower(screen);
        // As the power counter at its limit, a row paid but held back a while ago says the power is short.
        var powerShort = free is <= 0 || _now - _heldBackAt < HeldBackSeconds;
        var area = screen.TextOf("AreaName");
        var covered = new HashSet<UiButton>();
        foreach (var (node, text, _) in screen.Texts)
        {
            if (node.Name is not ("Cost" or "Price" or "HireCost") || !RobotScreen.IsUnder(node, panels)) continue;
            if (node.FindInParents<UiButton>() is not { } button || button.Parent is not { } row) continue;
            covered.Add(button);
            var pressable = screen.Pressables.FirstOrDefault(p => p.Node == button);
            string Child(string name) => screen.Texts.FirstOrDefault(t => t.Node.Parent == row && t.Node.Name == name).Text ?? "";
            if (Child("Title") is { Length: > 0 } title)
            {
                var key = "build|" + title;
                if (!text.Contains("{Cash}", StringComparison.Ordinal) || RobotAmounts.Parse(text) is not { } price)
                {
                    _shopping.Forget(key);
                    continue;
                }
                // A room that needs more power than is free cannot be built yet: the power room comes first.
                var needs = RobotAmounts.Parse(Child("RequiredPower") + Child("Power")) ?? 0;
                if (free is { } left && needs > left) continue;
                // One more table seats a share of the guests the others seat.
                var worth = title.Contains("Table", StringComparison.OrdinalIgnoreCase) ? reckoned / _tables : BuildRowShare * reckoned;
                offers.Add((new RobotOffer(key, RobotShopping.BuildList, title, price, worth), pressable));
                continue;
            }
            if (node.Name == "HireCost")
            {
                if (Hire(screen, area, text) is { } hire) offers.Add((hire, pressable));
                continue;
            }
            if (button.Name != "UpgradeButton" || Child("Name") is not { Length: > 0 } name) continue;
            // A room's rows are known by its name wherever its list was opened from; the tables all read "Dining Room",
            // so a table's only by the button that opened it.
            var table = area?.Contains("Dining", StringComparison.OrdinalIgnoreCase) == true;
            if (!table && area is not null && _panelRoom is not null) _roomOfArea[area] = _panelRoom;
            var where = table ? _panelRoom : area is null ? null : _roomOfArea.GetValueOrDefault(area);
            var component = table ? $"{area}|{_panelRoom ?? "?"}|{name}" : $"{area}|{name}";
            if (!text.Contains("{Cash}", StringComparison.Ordinal) || RobotAmounts.Parse(text) is not { } cost)
            {
                _shopping.Forget(component);
                continue;
            }
            var gain = ComponentGain(screen, area, Child("MainStatistic"), reckoned, powerShort);
            offers.Add((new RobotOffer(component, where, name, cost, gain), pressable));
        }
        // Any other purchase the panel shows (a hire, a campaign): its price is on its button.
        foreach (var p in screen.Pressables)
        {
            if (!RobotScreen.IsUnder(p.Node, panels) || covered.Contains(p.Node) || RewardLabel().IsMatch(p.Label)) continue;
            var match = PurchaseLabel().Match(p.Label);
            if (!match.Success || RobotAmounts.Parse(match.Groups[1].Value) is not { } price) continue;
            offers.Add((new RobotOffer($"{area}|{_panelRoom}|{RobotScreen.Path(p.Node)}", null, p.Label, price, BuildShare * reckoned), p));
        }
        return offers;
    }

    // A room with nobody to run it earns nothing, whatever its components; each later hand adds less. The tab shows a
    // hand's wage and the wages of all hired: their ratio is the count.
    private RobotOffer? Hire(RobotScreen screen, string? area, string cost)
    {
        if (!cost.Contains("{Cash}", StringComparison.Ordinal) || RobotAmounts.Parse(cost) is not { } price) return null;
        var staff = screen.TextOf("StaffType") ?? "";
        var wage = screen.TextOf("DailyWage") is { } one ? RobotAmounts.Parse(one) : null;
        var wages = screen.TextOf("TotalDailyWages") is { } all ? RobotAmounts.Parse(all) : null;
        var hired = wage is > 0 && wages is { } total ? (int)Math.Round(total / wage.Value) : 1;
        var income = Math.Max(_income, 0.1);
        var gain = hired == 0 ? RoomShare * income : StaffShare * income / (hired + 1);
        var where = area is null ? null : _roomOfArea.GetValueOrDefault(area);
        return new RobotOffer($"{area}|hire|{staff}", where, "Hire " + staff, price, gain);
    }

    // The main figure of a component reads "{Cash}1.36+0.11" (now, and what the next level adds), "{Clock}0.5%+0.11"
    // for a share of a wait taken off, "{PowerConsumption}+12+6" for the power a generator adds.
    private double ComponentGain(RobotScreen screen, string? area, string figure, double income, bool powerShort)
    {
        var match = MainFigure().Match(figure);
        if (!match.Success || RobotAmounts.Parse(match.Groups[2].Value) is not { } now || RobotAmounts.Parse(match.Groups[4].Value) is not { } added)
            return BuildShare * income;
        var sprite = match.Groups[1].Value;
        if (sprite == "PowerConsumption") return powerShort ? BuildShare * income : 0;
        var service = area is { } a && (a.Contains("Dining", StringComparison.OrdinalIgnoreCase) || a.Contains("Kitchen", StringComparison.OrdinalIgnoreCase)
            || a.Contains("Lobby", StringComparison.OrdinalIgnoreCase) || a.Contains("Cleaning", StringComparison.OrdinalIgnoreCase));
        var share = service ? income : SideRoomShare * income;
        double gain;
        if (match.Groups[3].Success) gain = share * (added / 100) / Math.Max(0.05, 1 - now / 100);
        else
        {
            // The room's own figure of the same kind sums its components ("{Cash}9"); a table's counts once for each table.
            var whole = screen.Texts.Where(t => t.Node.Name.StartsWith("Effect", StringComparison.Ordinal) && t.Text.StartsWith("{" + sprite + "}", StringComparison.Ordinal))
                .Select(t => RobotAmounts.Parse(t.Text)).FirstOrDefault(v => v is > 0) ?? now;
            if (area is { } dining && dining.Contains("Dining", StringComparison.OrdinalIgnoreCase)) whole *= _tables;
            gain = share * added / Math.Max(added, Math.Max(whole, now));
        }
        return Math.Max(now <= 0 ? BuildShare * income : 0, gain);
    }

    // Of what the panel offers and the cash pays, the purchase to make: none while saving for a better one.
    private RobotPressable? BestPurchase(RobotScreen screen, List<RobotPressable> inPanel)
    {
        var offers = Offers(screen, Ui!.PanelLayer);
        if (offers.Count > 0 && _tabShown is { } tab) _looks.TabOffered(tab);
        foreach (var (offer, button) in offers)
        {
            // Paid but not to be pressed: held back by something else, the power mostly. Not worth saving for.
            if (button is null && offer.Price <= _cash)
            {
                _shopping.Forget(offer.Key);
                _heldBackAt = _now;
            }
            // A table's row whose table is not known is bought or not where it shows, and not remembered.
            else if (!offer.Key.Contains("|?|", StringComparison.Ordinal)) _shopping.Saw(offer, _now);
        }
        var payable = offers.Where(o => o.Button is not null && inPanel.Contains(o.Button)).ToList();
        var chosen = _shopping.Choose(payable.Select(o => o.Offer), _cash, Income(screen), _now);
        if (chosen.Count == 0) return null;
        var best = chosen[0].Value;
        var pick = Pick(payable.Where(o => chosen.Contains(o.Offer) && o.Offer.Value >= best * 0.9999).Select(o => o.Button!).ToList());
        if (pick is not null && payable.First(o => o.Button == pick).Offer is var bought) _shopping.Forget(bought.Key);
        return pick;
    }

    // The best purchase the cash pays, seen in a list not open now, when it is worth going to: once a minute at most.
    private RobotOffer? Goal(RobotScreen screen)
    {
        if (_shopping.Goal(_cash, Income(screen), _now) is not { Where: { } } goal) return null;
        if (_goalTriedAt.TryGetValue(goal.Key, out var at) && _now - at < 60) return null;
        _goalTriedAt[goal.Key] = _now;
        return goal;
    }

    [GeneratedRegex(@"^\{(\w+)\}\+?([0-9][0-9.,]*\s*[A-Za-z]{0,2}?)(%)?\s*\+\s*([0-9][0-9.,]*\s*[A-Za-z]{0,2})")]
    private static partial Regex MainFigure();

}
