/*
 * Checks the named start routes against booted games, the documents and the printed list. One
 * lazily booted game supplies the route names; RouteNames hands them out whole and RouteShard in
 * quarters to the nested classes, which pass each name to OpensWithNoErrorInTheLog. The other
 * tests compare those names with the markdown files and with StartRouteList's output, check the
 * refusal of an unknown name, and look at the views that panel routes make visible. In every game
 * test the route is requested before the first frame is pumped.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Cards;
using Brasserio.Features.Demo;
using Brasserio.Features.Languages;
using Brasserio.Features.Preregistration;
using Brasserio.Features.Settings;
using Brasserio.Features.Panels;
using Brasserio.Packages.Injection;
using Brasserio.Services.StartRoutes;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Desktop;

// Booted games for the panels' routes: seconds of work, so the class starts among the first.
[StartsEarly]
public class StartRouteTests
{
    // Routes that take their time (a login, a restaurant switch, a festival's first tick) are under way by then.
    private const double SecondsAfterOpening = 4;

    /// <summary>
    /// Reading Routes.Value boots the shared game on first use; later readers get the stored array.
    /// </summary>
    public static TheoryData<string> RouteNames() => new(Routes.Value);

    // Read from one booted game, for every shard and test that lists them.
    private static readonly Lazy<string[]> Routes = new(() =>
    {
        var clock = new VirtualTimeProvider();
        TestGames.OwnTexts();
        using var game = TestGames.Create(clock);
        var pump = new ManualFramePump(game, clock);
        pump.RunUntil(game.IsInGame, 600);
        // ToArray runs the query while the game is still alive; a lazy sequence would be read
        // after the using has disposed the game and its scope.
        return StartRoutes.All(game.GameScope()).Select(r => r.Name).ToArray();
    });

    // The routes in shards, a class each: every route boots a game of its own, and classes run side by side.
    private const int RouteShards = 4;

    /// <summary>
    /// Deals the names out by index: shard 1 gets positions 1, 5, 9 and so on. The shards together
    /// cover each route once only while there is a nested class for every number from 0 to
    /// RouteShards - 1, so a change of the count needs classes to match.
    /// </summary>
    public static TheoryData<string> RouteShard(int shard) => new(Routes.Value.Where((_, i) => i % RouteShards == shard));

    /// <summary>
    /// Boots a game of its own for the one route, so an error in the log can't stem from another
    /// route's run.
    /// </summary>
    private static void OpensWithNoErrorInTheLog(string name)
    {
        var clock = new VirtualTimeProvider();
        var log = new TestEngineLog();
        TestGames.OwnTexts();
        using var game = new GameApplication(clock, TestGames.NewFolder(),
            TestGames.ForTests(new GameBootOptions { EngineLog = log, OwnsPromiseLogger = false, OwnsDebugOutput = false, SkipsTutorials = true }));
        var pump = new ManualFramePump(game, clock);
        var opened = false;
        // Both requests are made before any frame runs. The flag set by WhenUp ends the wait
        // below, and a game that doesn't come up fails with the message given there.
        StartRouteOpener.OpenWhenInGame(game, name);
        GameStart.WhenUp(game, () => opened = true);
        pump.RunUntil(() => opened, 600, () => "The game did not come up.");
        // Counts sixty steps to a second: 4 * 60 = 240 further steps, in which late errors can
        // still reach the log.
        pump.Step((int)(SecondsAfterOpening * 60));

        Assert.Empty(log.Errors());
    }

    [StartsEarly(6)]
    public sealed class Routes0
    {
        /// <summary>
        /// MemberType is needed because RouteShard sits on the outer class, while xUnit would look
        /// for it on this one.
        /// </summary>
        [Theory]
        [MemberData(nameof(RouteShard), 0, MemberType = typeof(StartRouteTests))]
        public void Every_route_opens_in_a_booted_game_with_no_error_in_the_log(string name) => OpensWithNoErrorInTheLog(name);
    }

    [StartsEarly(6)]
    public sealed class Routes1
    {
        [Theory]
        [MemberData(nameof(RouteShard), 1, MemberType = typeof(StartRouteTests))]
        public void Every_route_opens_in_a_booted_game_with_no_error_in_the_log(string name) => OpensWithNoErrorInTheLog(name);
    }

    [StartsEarly(6)]
    public sealed class Routes2
    {
        [Theory]
        [MemberData(nameof(RouteShard), 2, MemberType = typeof(StartRouteTests))]
        public void Every_route_opens_in_a_booted_game_with_no_error_in_the_log(string name) => OpensWithNoErrorInTheLog(name);
    }

    [StartsEarly(6)]
    public sealed class Routes3
    {
        [Theory]
        [MemberData(nameof(RouteShard), 3, MemberType = typeof(StartRouteTests))]
        public void Every_route_opens_in_a_booted_game_with_no_error_in_the_log(string name) => OpensWithNoErrorInTheLog(name);
    }

    [Fact]
    public void Every_route_the_documents_name_is_one_the_game_has()
    {
        // Five levels up from the output folder: framework, configuration, bin, project and tests
        // folder are left behind, which ends at the checkout root.
        var checkout = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", ".."));
        // The word that prints the list is added because the documents may use it after --open
        // although it is no route.
        var routes = ((IEnumerable<object[]>)RouteNames()).Select(row => (string)row[0]).Append(HostOptions.ListRoutes).ToHashSet();
        var documents = Directory.GetFiles(Path.Combine(checkout, "docs"), "*.md").Append(Path.Combine(checkout, "README.md"));

        // Two forms count as naming a route: "--open shop-gems" anywhere in the text (group 1),
        // and a table row that starts with the name in backticks (group 2). Multiline lets ^ match
        // at each row, not just at the start of the document.
        var named = documents.SelectMany(file => System.Text.RegularExpressions.Regex.Matches(File.ReadAllText(file), @"--open ([a-z0-9-]+)|^\| `([a-z0-9-]+)` \|",
                System.Text.RegularExpressions.RegexOptions.Multiline)
            .Select(m => (File: Path.GetFileName(file), Name: m.Groups[1].Success ? m.Groups[1].Value : m.Groups[2].Value)))
            .ToList();

        // Guards the next assertion, which would pass on an empty list if the pattern stopped
        // matching anything.
        Assert.Contains(named, found => found.Name == "shop-gems");
        Assert.Empty(named.Where(found => !routes.Contains(found.Name)).Select(found => $"{found.File}: {found.Name}").Distinct());
    }

    [Fact]
    public void A_name_the_build_has_no_route_for_is_refused_with_the_way_to_the_list()
    {
        var clock = new VirtualTimeProvider();
        TestGames.OwnTexts();
        using var game = TestGames.Create(clock);
        var pump = new ManualFramePump(game, clock);
        string? refusal = null;
        // The refusal arrives through the callback while frames are pumped, so the test waits for
        // the text and not for the game to be up.
        StartRouteOpener.OpenWhenInGame(game, "bakery", refused: why => refusal = why);
        pump.RunUntil(() => refusal is not null, 600);

        Assert.Equal("--open bakery: this build has no such route (--open list prints those it has).", refusal);
    }

    [Fact]
    public void The_list_gives_every_route_once_with_its_description()
    {
        var output = new StringWriter();
        var errors = new StringWriter();

        // Prints from the shipped static data without booting a game; the comparison below ties
        // the result to the names a booted game reports.
        var exit = StartRouteList.Print(Task.FromResult(Brasserio.Tests.App.StaticData.ShippedPack.Value), output, errors);

        Assert.Equal((0, ""), (exit, errors.ToString()));
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var names = lines.Select(l => l.Split(' ')[0]).ToArray();
        // Comparing the names with their own distinct, ordinally sorted copy proves both no
        // duplicates and the order in one go.
        Assert.Equal(names.Distinct().Order(StringComparer.Ordinal), names);
        Assert.Equal(((IEnumerable<object[]>)RouteNames()).Select(row => (string)row[0]), names);
        // Splitting on \n leaves a \r behind where the writer ends lines with \r\n, and the
        // pattern's closing full stop would then not match.
        Assert.All(lines, line => Assert.Matches(@"^[a-z0-9-]+ +\S.*\.$", line.TrimEnd('\r')));
    }

    [Theory]
    [InlineData("demo")]
    [InlineData("languages")]
    [InlineData("cards")]
    [InlineData("card")]
    [InlineData("kitchen")]
    [InlineData("table")]
    [InlineData("settings")]
    [InlineData("preregistration")]
    public void The_panel_asked_for_opens_once_the_loading_screen_has_gone(string panel)
    {
        var clock = new VirtualTimeProvider();
        TestGames.OwnTexts();
        using var game = TestGames.Create(clock);
        var pump = new ManualFramePump(game, clock);
        StartRouteOpener.OpenWhenInGame(game, panel);

        pump.RunUntil(game.IsInGame, 600);
        pump.Step(30);

        // The demo and languages views are resolved from the savegame scene's scope, the others
        // from the game scene's.
        var savegame = game.Scenes.ScopeOf(SceneIndex.Savegame)!;
        var scene = game.GameScope();
        // "card" takes the last arm: the card inventory has to be visible as well as the detail
        // panel.
        IPanelView[] views = panel switch
        {
            "demo" => [savegame.Resolve<DemoPanelView>()],
            "languages" => [savegame.Resolve<LanguagesPanelView>()],
            "cards" => [scene.Resolve<CardsInventoryPanelView>()],
            "kitchen" or "table" => [scene.Resolve<AreaManagementPanelView>()],
            "settings" => [scene.Resolve<SettingsPanelView>()],
            "preregistration" => [scene.Resolve<PreregistrationPanelView>()],
            _ => [scene.Resolve<CardsInventoryPanelView>(), scene.Resolve<DetailCardPanelView>()],
        };
        Assert.All(views, view => Assert.True(view.Visible));
    }
}
