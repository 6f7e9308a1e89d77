using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;

namespace Brasserio.Features.SavegameSystem.Saving;

/// <summary>
/// Keeps the cloud saver's place and schedule. There is no savegame service yet, so it sends nothing and
/// does not spend a packing pass on the main thread for it.
/// </summary>
public sealed class CloudSaveSaver : AbstractSaver, ICloudSaveSaver
{
    public CloudSaveSaver(ISavegameJsonParser parser, ISavegameConverter converter, float intervalSeconds, bool useCompression = true)
        : base(parser, converter, TimeSpan.FromSeconds(intervalSeconds), TimeSpan.FromSeconds(intervalSeconds), useCompression)
    {
    }

    public int Saves { get; private set; }

    public override void Save<T>(ISavegame<T> savegame) => Saves++;
}
