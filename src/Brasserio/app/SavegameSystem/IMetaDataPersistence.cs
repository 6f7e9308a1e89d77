using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.SavegameSystem;

/// <summary>The savegame's metadata: what created it, fixed, and what last wrote it, stamped before each full save.</summary>
public interface IMetaDataPersistence : IRecordPersistence<MetaDataSavegame>
{
    DateTime CreatedAtUtc { get; }
    ReactiveProperty<DateTime> UpdatedAtUtc { get; }
    string ClientVersionCreatedAt { get; }
    string ClientBuildCreatedAt { get; }
    ReactiveProperty<string> ClientVersion { get; }
    ReactiveProperty<string> ClientBuild { get; }
    ReactiveProperty<long> PlayTimeTicks { get; }
}
