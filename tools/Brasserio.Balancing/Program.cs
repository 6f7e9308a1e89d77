/*
 * Parses the command line and runs one of three jobs: the chain check, a list of offers, or a
 * simulated play-through printed as a report. The chain check runs only when --chains is the sole
 * argument, before any parsing. Otherwise the options fill locals that configure one player, and
 * bad input exits with 2.
 */
using System.Globalization;
using Brasserio.Balancing;
using Brasserio.Features.Restaurants;

// dotnet run -c Release --project tools/Brasserio.Balancing -- --hours 12 [--restaurant Chinese] [--session 2 --night 8]
// dotnet run -c Release --project tools/Brasserio.Balancing -- --chains (fails when a chain can't be finished in a week)
if (args is ["--chains"]) return ChainWeek.Check(Console.Out);
var hours = 12.0;
var restaurant = RestaurantId.Diner;
var purchases = false;
var session = 0.0;
var night = 8.0;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // The extra i++ consumes the value. A missing, unparsable or out-of-range value fails the
        // guard and lands in default, so "--hours 0" prints the usage.
        case "--hours" when i + 1 < args.Length && double.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var h) && h > 0:
            hours = h;
            i++;
            break;
        // TryParse also accepts numbers, so IsDefined rejects those that name no restaurant.
        case "--restaurant" when i + 1 < args.Length && Enum.TryParse<RestaurantId>(args[i + 1], out var r) && Enum.IsDefined(r):
            restaurant = r;
            i++;
            break;
        case "--session" when i + 1 < args.Length && double.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var s) && s >= 0:
            session = s;
            i++;
            break;
        case "--night" when i + 1 < args.Length && double.TryParse(args[i + 1], CultureInfo.InvariantCulture, out var n) && n > 0:
            night = n;
            i++;
            break;
        // Accepted here only to keep it out of default; the Contains check after the loop acts on
        // it.
        case "--offers":
            break;
        case "--purchases":
            purchases = true;
            break;
        default:
            Console.Error.WriteLine("usage: --hours H (play hours, default 12) --restaurant NAME (default Diner) --purchases (list every purchase)"
                + " --session H (play hours between nights away, default 0: none) --night H (hours of a night away, default 8)");
            return 2;
    }
}
using var player = new BalancingPlayer { SessionHours = session, NightHours = night };
// Takes precedence over playing, so --hours and --purchases have no effect here.
if (args.Contains("--offers"))
{
    player.Start(restaurant);
    foreach (var offer in player.Offers()) Console.WriteLine(offer);
    return 0;
}
var report = player.Play(hours, restaurant);
Console.Write(report);
if (purchases)
{
    Console.WriteLine(report.Throughput);
    foreach (var offer in player.Offers()) Console.WriteLine("offer " + offer);
    foreach (var e in report.Events) Console.WriteLine(FormattableString.Invariant($"{TimeSpan.FromSeconds(e.PlayedSeconds):h\\:mm\\:ss} {e.What}"));
}
return 0;
