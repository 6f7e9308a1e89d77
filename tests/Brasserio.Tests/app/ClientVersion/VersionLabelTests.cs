using Brasserio.Packages.Injection;
using Brasserio.Tests.Ui.Hud;
using Brasserio.Engine.Scenes;
using Brasserio.Services.ClientVersion;
using Brasserio.Services.Preferences;

namespace Brasserio.Tests.App.ClientVersion;

public class VersionLabelTests
{
    [Fact]
    public void The_game_s_version_label_shows_the_version_line_and_rewrites_it_when_the_spender_flag_changes()
    {
        using var boot = HudTests.InGame();
        var game = boot.GameScope;
        var label = game.Resolve<VersionView>();
        var versions = game.Resolve<IClientVersionService>();
        Assert.Equal(versions.CompleteInfoFormatted, label.VersionText);
        Assert.False(label.VersionText.EndsWith('S'));

        game.Resolve<IPlayerPrefs>().SetIsSpender(true);

        Assert.EndsWith("S", label.VersionText);
        Assert.Equal(versions.CompleteInfoFormatted, label.VersionText);
    }
}
