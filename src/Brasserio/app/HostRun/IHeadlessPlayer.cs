namespace Brasserio.Services.HostRun;

/// <summary>Plays a headless run through the game's input: it feeds a frame's input before the frame and looks after it.</summary>
public interface IHeadlessPlayer
{
    void BeforeFrame();
    void AfterFrame(double frameSeconds);

    /// <summary>The game can go no further (a soft-lock): the run stops at the end of that frame.</summary>
    bool IsStuck { get; }
}
