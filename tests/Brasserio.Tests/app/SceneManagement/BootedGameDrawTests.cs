using Brasserio.Tests.Support;

namespace Brasserio.Tests.App.SceneManagement;

public sealed class BootedGameDrawTests : IDisposable
{
    private readonly BootedGame _boot = new(draws: true);

    public void Dispose() => _boot.Dispose();

    // Tests pump booted games through whole days; the recorder must not grow with the frames it has seen.
    [Fact]
    public void After_many_frames_the_recorded_draws_are_those_of_the_last_frame_alone()
    {
        _boot.RunUntilInGame();
        _boot.Pump.Step(120);

        var oneFrame = new RecordingDrawContext();
        _boot.Game.Draw(oneFrame);

        Assert.NotEmpty(oneFrame.Rects);
        Assert.Equal(oneFrame.Rects.Count, _boot.Draw.Rects.Count);
        Assert.Equal(oneFrame.Texts.Select(t => t.Text), _boot.Draw.Texts.Select(t => t.Text));
    }
}
