/*
 * Boots the game, or runs it headless, on a copy of the shipped static data with one file spoiled,
 * and checks that the loading failure reaches the player, the log and the host's summary in place
 * of a started game. BrokenPack builds the copy in a temporary folder. The tests hand its path, or
 * a load already begun on it, to the boot options and step until the failure shows. The pack is
 * declared before the game, so the game is disposed first and its folder after it.
 */
using Brasserio.Desktop;
using Brasserio.Engine.Scenes;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.StaticData;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SceneManagement;

public class BrokenDataPackTests
{
    /// <summary>
    /// Each row is a label, a path below the pack's root and the new content. The first text breaks
    /// off inside an object, the second parses but its row has no fields, and the third is an empty
    /// table under a name the shipped pack doesn't list.
    /// </summary>
    public static TheoryData<string, string, string> Breakages => new()
    {
        { "bad JSON", "global/CardLevelsEntity.json", "[{\"Id\": 1," },
        { "a missing field", "global/CardLevelsEntity.json", "[{}]" },
        { "a stray table", "global/NotATableEntity.json", "[]" },
    };

    /// <summary>A copy of the shipped pack with one file replaced.</summary>
    private static TempFolder BrokenPack(string file, string text)
    {
        var pack = new TempFolder();
        foreach (var source in Directory.EnumerateFiles(StaticDataLoader.DefaultRoot, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(pack.Path, Path.GetRelativePath(StaticDataLoader.DefaultRoot, source));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(source, target);
        }
        // Written after the copying, because File.Copy throws when its target exists. It
        // overwrites a shipped table or, for the stray one, adds a file.
        File.WriteAllText(Path.Combine(pack.Path, file), text);
        return pack;
    }

    [Theory]
    [MemberData(nameof(Breakages))]
    public void A_broken_pack_shows_the_loaders_message_on_the_loading_screen_and_lets_the_player_quit(string breakage, string file, string text)
    {
        using var pack = BrokenPack(file, text);
        using var boot = new BootedGame(new GameBootOptions { DataPackRoot = pack.Path }, draws: true);
        boot.RunUntil(() => boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen));
        // Only what the next single frame draws is checked, not texts from earlier frames.
        boot.Draw.Texts.Clear();
        boot.Pump.Step();

        Assert.True(boot.Game.LoadingFailure is not null, breakage);
        Assert.Contains(file, boot.Game.LoadingFailure);
        Assert.Null(boot.Game.GameRoot);
        Assert.Contains(boot.Draw.Texts, t => t.Text == LoadingScreenView.FailureTitle);
        Assert.Contains(boot.Draw.Texts, t => t.Text.Contains(file));
        Assert.False(boot.Game.OnBackPressed());
        // Told once, with its cause: not again by a handler that nobody attached, and without the loader's stack.
        var told = Assert.Single(boot.EngineLog.Snapshot(), line => line.Contains(file));
        Assert.DoesNotContain("StackTrace", told);
        Assert.StartsWith("[Scenes] Could not load the GameRoot scene: The static data in ", told);
    }

    [Fact]
    public void A_pack_the_host_read_ahead_that_failed_fails_the_game_root_with_the_loaders_message()
    {
        using var pack = BrokenPack("global/CardLevelsEntity.json", "[{}]");
        // Task.Run keeps the loader's exception inside the task, so it surfaces only when the game
        // takes the result.
        using var boot = new BootedGame(new GameBootOptions { DataPackReading = Task.Run(() => StaticDataLoader.Load(pack.Path)) });

        boot.RunUntil(() => boot.Game.LoadingFailure is not null);

        Assert.Contains("CardLevelsEntity.json", boot.Game.LoadingFailure);
        Assert.Null(boot.Game.GameRoot);
    }

    [Fact]
    public void The_headless_host_stops_on_a_broken_pack_and_reports_it()
    {
        using var pack = BrokenPack("global/CardLevelsEntity.json", "[{\"Id\": 1,");
        using var boot = new BootedGame(new GameBootOptions { DataPackRoot = pack.Path });

        var summary = HeadlessHost.Run(boot.Game, boot.Clock, 60, loadingFailure: () => boot.Game.LoadingFailure);

        Assert.NotNull(summary.LoadingFailure);
        Assert.Contains("CardLevelsEntity.json", summary.LoadingFailure);
        // The host may run 60 frames; fewer prove that the failure ended the run and not the
        // limit.
        Assert.True(summary.Frames < 60, $"ran {summary.Frames} frames");
        Assert.EndsWith("stopped early: the game could not be loaded", summary.ToString());
    }
}
