namespace Brasserio.Services.Robot;

/// <summary>
/// Which rows and tabs of a panel are worth a tap to look at, from what they showed when last looked at. A row marks
/// itself while its next level can be bought; an unmarked row is looked at again only once what the robot remembers of
/// it is old, or, for one not built yet (whose mark says nothing the robot reads), once the cash pays the price it
/// showed. A tab that showed nothing to buy is left alone for as long. Looking at every row and tab of every list took
/// most of the robot's time, and the income waited meanwhile.
/// </summary>
public sealed class RobotLooks
{
    /// <summary>What a look showed holds this long; then the row or tab is looked at again whatever it showed.</summary>
    public const double FreshSeconds = 300;

    // The mark of a row whose next level the cash and the power allow.
    private const string UpgradeMark = "{Upgrade}";
    // The mark of a row not built yet.
    private const string UnbuiltMark = "+";

    private readonly Dictionary<string, (double At, double? Price)> _rows = new();
    private readonly Dictionary<string, (double At, bool Offered)> _tabs = new();

    /// <summary>A row looked at: the cash price its button showed, none when it showed none (a premium row, a top level).</summary>
    public void LookedAtRow(string key, double now, double? price) => _rows[key] = (now, price);

    public bool IsRowWorthLooking(string key, string label, double cash, double now)
    {
        if (label.Contains(UpgradeMark, StringComparison.Ordinal)) return true;
        if (!_rows.TryGetValue(key, out var seen) || now - seen.At >= FreshSeconds) return true;
        return label.TrimEnd().EndsWith(UnbuiltMark, StringComparison.Ordinal) && seen.Price is { } price && price <= cash;
    }

    /// <summary>A tab looked at; what it offers is told by <see cref="TabOffered"/> while it shows.</summary>
    public void LookedAtTab(string key, double now) => _tabs[key] = (now, false);

    /// <summary>The tab shown offers a purchase with a price, paid or not.</summary>
    public void TabOffered(string key)
    {
        if (_tabs.TryGetValue(key, out var seen)) _tabs[key] = seen with { Offered = true };
    }

    public bool IsTabWorthLooking(string key, double now) =>
        !_tabs.TryGetValue(key, out var seen) || seen.Offered || now - seen.At >= FreshSeconds;
}
