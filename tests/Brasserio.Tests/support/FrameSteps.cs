using Brasserio.Engine;

namespace Brasserio.Tests.Support;

/// <summary>Stepping a game's frames until something holds, on its virtual clock.</summary>
public static class FrameSteps
{
    /// <summary>Steps frames until the condition holds, at most <paramref name="maxFrames"/>; then fails with what <paramref name="explain"/> says.</summary>
    public static void RunUntil(this ManualFramePump pump, Func<bool> condition, int maxFrames, Func<string>? explain = null)
    {
        for (var i = 0; i < maxFrames && !condition(); i++) pump.Step();
        Assert.True(condition(), explain?.Invoke() ?? $"The condition did not hold within {maxFrames} frames.");
    }
}
