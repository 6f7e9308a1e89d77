using Brasserio.Features.SavegameSystem.Migration;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>A savegame's JSON tree, ready for the migrations, with the version it was stored at.</summary>
public sealed class MigrationObject(JsonMigrationObject root, int version)
{
    public JsonMigrationObject Root { get; } = root ?? throw new ArgumentNullException(nameof(root));
    public int Version { get; } = version;
}
