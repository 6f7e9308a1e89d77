using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;

namespace Brasserio.Features.SavegameSystem.Saving;

/// <summary>Writes the main file; the write itself runs off the main thread.</summary>
public sealed class LocalSaver : AbstractSaver
{
    private readonly ISavegameFileWriter _writer;

    // The first main-file save comes half an interval after the savegame scope is built.
    public LocalSaver(ISavegameJsonParser parser, ISavegameConverter converter, ISavegameFileWriter writer, float intervalSeconds,
        bool useCompression = true)
        : base(parser, converter, TimeSpan.FromSeconds(intervalSeconds), TimeSpan.FromSeconds(intervalSeconds * 0.5f), useCompression)
    {
        _writer = writer;
    }

    public override void Save<T>(ISavegame<T> savegame)
    {
        if (TryPackUtf8(savegame, out var utf8)) _writer.WriteSavegame(utf8.Span);
        else _writer.WriteSavegame(GetStorableJson(savegame));
    }
}
