using Brasserio.Features.SavegameSystem;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// The envelopes' progress: the play time the savegame records, and how much of it this run of the app added. The play
/// time at the app's start is that of the first savegame it is handed; a savegame taken over later with less play time
/// counts nothing since the start rather than a negative time.
/// </summary>
public sealed class ProgressMetadataService : IProgressMetadataService, ISavegameDependentService
{
    private MetaDataSavegame? _record;
    private long? _playTimeAtAppStart;

    public void SetSavegame(Savegame savegame)
    {
        _record = savegame.Data.MetaDataSavegame;
        if (_record is not null) _playTimeAtAppStart ??= _record.PlayTimeTicks;
    }

    public ProgressMetadata GetProgressMetadata()
    {
        if (_record is not { } record) return new ProgressMetadata(0, 0);
        var sinceStart = _playTimeAtAppStart is { } start ? Math.Max(0, record.PlayTimeTicks - start) : 0;
        return new ProgressMetadata(Seconds(record.PlayTimeTicks), Seconds(sinceStart));
    }

    private static double Seconds(long ticks) => (double)ticks / TimeSpan.TicksPerSecond;
}
