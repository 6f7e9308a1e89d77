namespace Brasserio.Features.SavegameSystem.Saving;

/// <summary>
/// The clock the timed saves count on. It is the game's clock, which follows the real one in the window; a host whose
/// game clock races ahead of the real one (headless) hands the real one here, since the saves guard against a crash
/// in real time.
/// </summary>
public sealed record SavegameTimerClock(TimeProvider Clock);
