using Brasserio.Desktop;

namespace Brasserio.SaveChild;

/// <summary>
/// The start-up compile profile of the game children, as the game's executable keeps its own: the tests start these
/// children again and again, and each start after the first compiles what the last one did ahead on the other cores.
/// Kept apart from the executable's, whose start compiles other things. The children are killed, never ended, so each
/// puts its recording in place as soon as its game is up.
/// </summary>
internal static class GameChildProfile
{
    public static StartJitProfile? Begin() => StartJitProfile.Begin(Path.Combine(StartJitProfile.DefaultFolder(), "save-child"));

    public static void EndWhenUp(GameApplication game, StartJitProfile? profile)
    {
        if (profile is not null) GameStart.WhenUp(game, profile.End);
    }
}
