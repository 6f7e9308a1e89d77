/*
 * Changes the language in a booted game and checks what outlives the reload and a restart. The
 * first test follows one game through the reload and compares its journal and gems. The second
 * boots two games in turn over one data folder, so what the second knows of the first has come
 * through that folder.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Currencies;
using Brasserio.Services.Localization;
using Brasserio.Services.Preferences;
using Brasserio.Tests.App.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SceneManagement;

/// <summary>Games whose player picks another language; each booted game reads its texts in its own language.</summary>
public class LanguageChangeTests
{
    [Fact]
    public void Changing_the_language_reloads_the_game_and_keeps_what_changed_since_the_last_save()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var gems = boot.GameScope.Resolve<IGemModifier>();
        var before = gems.Amount.CurrentValue;
        gems.Add(1234); // no timed save comes before the reload reads the savegame back
        // Cleared after the start, so that the steps compared below are those of the reload alone.
        boot.Journal.Clear();

        boot.Root.Resolve<LanguageModel>().SetLanguage(Language.German);
        boot.RunThroughReload();

        Assert.Equal(SceneFlowTests.ReloadFlow, boot.Steps);
        // Resolved anew from the current game scope, because the modifier above belongs to the
        // scope that the reload replaced.
        Assert.Equal(before + 1234, boot.GameScope.Resolve<IGemProvider>().Amount.CurrentValue);
    }

    [Fact]
    public void Preferences_and_the_language_survive_a_restart_over_the_same_data_folder()
    {
        using var folder = new TempFolder();
        using (var first = new BootedGame(folder: folder.Folder))
        {
            first.RunUntilInGame();
            first.Root.Resolve<IPlayerPrefs>().MusicMuted = true;
            first.Root.Resolve<LanguageModel>().SetLanguage(Language.Polish);
            first.RunThroughReload();
            // The first game quits and is disposed before the second boots, so the two never use
            // the folder at once.
            first.Game.OnApplicationQuit();
        }

        using var second = new BootedGame(folder: folder.Folder);
        second.RunUntilInGame();
        Assert.True(second.Root.Resolve<IPlayerPrefs>().MusicMuted);
        Assert.Equal(Language.Polish, second.Root.Resolve<ILanguageService>().CurrentLanguage.CurrentValue);
    }
}
