/*
 * Covers the path of the loading times to the clipboard, first through the cheat button on a
 * booted game, then through DataFolderClipboard alone, which keeps its text in a file.
 */
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.GameLogsCheats;
using Brasserio.Features.Profiling;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.GameLogsCheats;

public sealed class GameLogsCheatContainerTests
{
    [Fact]
    public void The_loading_times_button_puts_every_load_of_the_run_on_the_clipboard()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();

        boot.GameScope.Resolve<GameLogsCheatContainer>().DumpLoadingTimes();

        var text = boot.Game.ProjectScope.Resolve<IClipboard>().Text;
        Assert.Equal(boot.Root.Resolve<ILoadingTimeProfiler>().ToCsvString(), text);
        // Only the first column is compared: the header, one row for Diner, and an empty string
        // because the text ends with a line break.
        Assert.Equal(["RestaurantId", "Diner", ""],
            text.Split(Environment.NewLine).Select(line => line.Split(';')[0]));
    }

    [Fact]
    public void The_headless_clipboard_leaves_the_text_in_the_data_folder()
    {
        using var temp = new TempFolder();
        var clipboard = new DataFolderClipboard(temp.Folder, new TestEngineLog());

        clipboard.Text = "RestaurantId;TotalSeconds\nDiner;1.000\n";
        clipboard.Text = "second copy";

        // The second text replaces the first in the file; appending would leave both.
        Assert.Equal("second copy", File.ReadAllText(temp.File(DataFolderClipboard.FileName)));
        Assert.Equal("second copy", clipboard.Text);
    }
}
