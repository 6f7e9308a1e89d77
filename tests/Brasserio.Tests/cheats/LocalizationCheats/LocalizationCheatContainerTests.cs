/*
 * Checks that the localization cheats take hold through a reload and that a stored language
 * outlives the game. The buttons are pressed, the boot is run through the reload, and the static
 * LocalizationService or a newly resolved cheat container is read.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.LocalizationCheats;
using Brasserio.Services.Localization;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.LocalizationCheats;

public sealed class LocalizationCheatContainerTests
{
    /// <summary>
    /// Resolves from the game scope at the time of the call, so the tests ask again after a reload
    /// instead of keeping a container.
    /// </summary>
    private static LocalizationCheatContainer Cheat(BootedGame boot) => boot.GameScope.Resolve<LocalizationCheatContainer>();

    [Fact]
    public void Hidden_terms_are_empty_after_the_reload_until_shown_again()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var shown = LocalizationService.SuffixSeconds;

        Cheat(boot).HideLocalizedTerms();
        boot.RunThroughReload();
        Assert.Equal("", LocalizationService.SuffixSeconds);

        Cheat(boot).ShowLocalizedTerms();
        boot.RunThroughReload();
        Assert.Equal(shown, LocalizationService.SuffixSeconds);
        // Guards the test itself: had the term been empty from the start, hiding it would prove
        // nothing.
        Assert.NotEqual("", shown);
    }

    [Fact]
    public void The_language_set_in_the_preferences_is_the_players_after_a_restart()
    {
        using var temp = new TempFolder();
        // The inner block disposes the first game before the second starts on the same folder, so
        // the language must come from what was saved there.
        using (var boot = new BootedGame(folder: temp.Folder))
        {
            boot.RunUntilInGame();
            var cheat = Cheat(boot);
            Assert.Equal(Language.English, cheat.Language);
            cheat.Language = Language.German;
            cheat.StoreLanguage();
            boot.RunThroughReload();
            Assert.Equal(Language.German, Cheat(boot).Language);
        }

        using var restarted = new BootedGame(folder: temp.Folder);
        restarted.RunUntilInGame();
        Assert.Equal(Language.German, LocalizationService.Language);
    }
}
