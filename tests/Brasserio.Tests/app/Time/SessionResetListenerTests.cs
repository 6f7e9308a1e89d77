/*
 * Boots the game and checks who is registered to hear of a savegame reset.
 */
using Brasserio.Packages.Injection;
using Brasserio.Services.SceneManagement;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.Time;

public class SessionResetListenerTests
{
    [Fact]
    public void Replacing_the_savegame_tells_the_session_service_as_well_as_the_scene_flow()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();

        var listeners = boot.Root.Resolve<IEnumerable<IDebugSavegameResetListener>>().ToList();

        // Compares references, because a second instance registered as a listener would be told of
        // the reset while the resolved session service was not.
        Assert.Contains(listeners, l => ReferenceEquals(l, boot.Root.Resolve<ISessionService>()));
        Assert.Contains(listeners, l => ReferenceEquals(l, boot.Scenes));
    }
}
