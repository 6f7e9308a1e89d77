namespace Brasserio.Services.Robot;

/// <summary>
/// A purchase the robot has seen on a list: its key (the list and the row), where to go for it (a room's button path, or
/// <see cref="RobotShopping.BuildList"/>; none when the robot cannot tell), the row's name, its price, and the income a
/// second the robot reckons it adds from what the screen showed.
/// </summary>
public sealed record RobotOffer(string Key, string? Where, string Row, double Price, double Gain)
{
    /// <summary>Income added per cash paid.</summary>
    public double Value => Gain / Math.Max(Price, 1);
}

/// <summary>
/// What the robot remembers of the lists it looked at, and how it chooses among them as the balancing player does: the
/// most income per cash first; an offer the cash does not pay yet, but would within a few minutes of the income the HUD
/// shows, is saved for and holds back whatever pays less. A wait never lasts past that bound: the offer is then passed
/// over for a while and the next best is bought, so a wrong guess of the income cannot freeze spending.
/// </summary>
public sealed class RobotShopping
{
    public const string BuildList = "build list";

    /// <summary>An offer within this many seconds of income is worth waiting for; a wait lasts no longer.</summary>
    public const double SavingSeconds = 240;

    // An offer not seen again for this long may be gone (a tutorial bought it, a tier moved it): it is not saved for.
    public const double StaleSeconds = 900;

    public const double PassOverSeconds = 600;

    private readonly Dictionary<string, Seen> _seen = new();

    private sealed class Seen(RobotOffer offer, double at)
    {
        public RobotOffer Offer { get; set; } = offer;
        public double At { get; set; } = at;
        public double? WaitingSince { get; set; }
        public double PassedOverUntil { get; set; } = double.NegativeInfinity;
    }

    public int Count => _seen.Count;

    /// <summary>Notes an offer as the screen shows it now; a wait already running for it goes on.</summary>
    public void Saw(RobotOffer offer, double now)
    {
        if (_seen.TryGetValue(offer.Key, out var seen))
        {
            seen.Offer = offer;
            seen.At = now;
        }
        else _seen[offer.Key] = new Seen(offer, now);
    }

    /// <summary>A row bought, built or at its top level: what it offers next is read again when it shows.</summary>
    public void Forget(string key) => _seen.Remove(key);

    /// <summary>The offer saved for now, if any: the best one seen that the cash does not pay but would within the bound (those given are on the screen and left out).</summary>
    public RobotOffer? SavingFor(double cash, double incomePerSecond, double now, IReadOnlySet<string>? shown = null)
    {
        var reach = cash + Math.Max(0, incomePerSecond) * SavingSeconds;
        while (true)
        {
            Seen? best = null;
            foreach (var seen in _seen.Values)
            {
                var offer = seen.Offer;
                var waitable = now - seen.At <= StaleSeconds && offer.Price > cash && offer.Price <= reach
                    && now >= seen.PassedOverUntil && shown?.Contains(offer.Key) != true;
                if (!waitable) seen.WaitingSince = null;
                else if (best is null || offer.Value > best.Offer.Value) best = seen;
            }
            if (best is null) return null;
            foreach (var seen in _seen.Values)
                if (seen != best) seen.WaitingSince = null;
            best.WaitingSince ??= now;
            if (now - best.WaitingSince.Value <= SavingSeconds) return best.Offer;
            // Waited out: the income was less than it looked, the price more, or its list out of reach. The next best
            // gets its turn.
            best.WaitingSince = null;
            best.PassedOverUntil = now + PassOverSeconds;
        }
    }

    /// <summary>Among the offers the screen shows and the cash pays, those to buy now, best first: none that pays less than the offer saved for.</summary>
    public IReadOnlyList<RobotOffer> Choose(IEnumerable<RobotOffer> payable, double cash, double incomePerSecond, double now)
    {
        var offers = payable.Where(o => o.Price <= cash).ToList();
        var saving = SavingFor(cash, incomePerSecond, now, offers.Select(o => o.Key).ToHashSet());
        return offers.Where(o => saving is null || o.Value >= saving.Value).OrderByDescending(o => o.Value).ThenBy(o => o.Price).ToList();
    }

    /// <summary>The best offer seen elsewhere that the cash pays and nothing saved for outranks: worth going to its list for.</summary>
    public RobotOffer? Goal(double cash, double incomePerSecond, double now)
    {
        var saving = SavingFor(cash, incomePerSecond, now);
        return _seen.Values.Where(s => now - s.At <= StaleSeconds && s.Offer.Where is not null && s.Offer.Price <= cash
                && (saving is null || s.Offer.Value >= saving.Value))
            .Select(s => s.Offer).OrderByDescending(o => o.Value).ThenBy(o => o.Price).FirstOrDefault();
    }
}
