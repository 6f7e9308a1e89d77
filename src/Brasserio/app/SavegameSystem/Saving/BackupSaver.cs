/*
 * Writes the backup through the shared file writer, as packed bytes where packing applies and as
 * JSON text otherwise.
 */
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;

namespace Brasserio.Features.SavegameSystem.Saving;

/// <summary>Packs on the caller's thread and hands the bytes to the writer for the backup file.</summary>
public sealed class BackupSaver : AbstractSaver
{
    private readonly ISavegameFileWriter _writer;

    /// <summary>
    /// The interval is also the due time: 60 gives 60 seconds for both, where LocalSaver would be
    /// due after 30.
    /// </summary>
    public BackupSaver(ISavegameJsonParser parser, ISavegameConverter converter, ISavegameFileWriter writer, float intervalSeconds,
        bool useCompression = true)
        : base(parser, converter, TimeSpan.FromSeconds(intervalSeconds), TimeSpan.FromSeconds(intervalSeconds), useCompression)
    {
        _writer = writer;
    }

    public override void Save<T>(ISavegame<T> savegame)
    {
        if (TryPackUtf8(savegame, out var utf8)) _writer.WriteBackup(utf8.Span);
        else _writer.WriteBackup(GetStorableJson(savegame));
    }
}
