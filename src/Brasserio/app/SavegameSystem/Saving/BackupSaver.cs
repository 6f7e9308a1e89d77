using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;

namespace Brasserio.Features.SavegameSystem.Saving;

/// <summary>Writes the backup file on the caller's thread.</summary>
public sealed class BackupSaver : AbstractSaver
{
    private readonly ISavegameFileWriter _writer;

    public BackupSaver(ISavegameJsonParser parser, ISavegameConverter converter, ISavegameFileWriter writer, float intervalSeconds,
        bool useCompression = true) : base(parser, converter, useCompression)
    {
        _writer = writer;
        Interval = TimeSpan.FromSeconds(intervalSeconds);
        DueTime = Interval;
    }

    public override TimeSpan Interval { get; }
    public override TimeSpan DueTime { get; }

    public override void Save<T>(ISavegame<T> savegame) => _writer.WriteBackup(GetStorableJson(savegame));
}
