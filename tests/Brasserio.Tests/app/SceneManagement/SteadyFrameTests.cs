using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SceneManagement;

[StartsEarly]
public class SteadyFrameTests
{
    [Fact]
    public void A_steady_headless_frame_allocates_next_to_nothing()
    {
        // As the headless host runs it: no views of actors, no layout.
        using var boot = new BootedGame(new GameBootOptions { DrawsWorld = false, LaysOutInterface = false });
        boot.RunUntilInGame();
        // Ten minutes of guests fill the actor pools, so no frame after that makes a new group (a new group allocates its actor and view).
        boot.Pump.RunSeconds(600);
        // Saves pack the whole savegame; they are counted apart from the frame.
        boot.Game.Scenes.ScopeOf(SceneIndex.Savegame)!.Resolve<ISavegameScheduler>().Suspend();
        var pump = new ManualFramePump(boot.Game, boot.Clock);
        pump.Step(120);

        var bytes = new long[600];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < bytes.Length; i++)
        {
            var start = GC.GetAllocatedBytesForCurrentThread();
            pump.Step();
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - start;
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 600.0;

        // Only frames with a game event (a timer, a spawn, a path) may allocate: the typical frame allocates nothing.
        Array.Sort(bytes);
        var report = $"{perFrame:0} bytes a frame; {bytes.Count(b => b > 0)} of {bytes.Length} frames allocate, "
            + $"the median {bytes[bytes.Length / 2]} bytes, the largest {bytes[^1]}";
        Assert.True(perFrame < 64, report);
        Assert.True(bytes[bytes.Length / 2] == 0, report);
    }
}
