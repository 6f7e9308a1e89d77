using Autofac;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SceneManagement;

[Collection(MeasuredAloneCollection.Name)]
public class SteadyFrameTests
{
    [Fact]
    public void A_steady_headless_frame_allocates_next_to_nothing()
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        // Five minutes of guests fill the actor pools; a frame after that makes no new actor.
        boot.Pump.RunSeconds(300);
        // Saves pack the whole savegame; they are counted apart from the frame.
        boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ISavegameScheduler>().Suspend();
        var pump = new ManualFramePump(boot.Game, boot.Clock, drawFrames: false);
        pump.Step(120);

        var before = GC.GetAllocatedBytesForCurrentThread();
        pump.Step(600);
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 600.0;

        Assert.True(perFrame < 64, $"{perFrame:0} bytes a frame");
    }
}
