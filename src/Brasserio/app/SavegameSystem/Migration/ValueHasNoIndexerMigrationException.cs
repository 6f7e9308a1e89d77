namespace Brasserio.Features.SavegameSystem.Migration;

public sealed class ValueHasNoIndexerMigrationException(JsonMigrationObject failingMigrationObject)
    : MigrationException(failingMigrationObject, $"{failingMigrationObject} has no indexer")
{
    public override string ToString() => Message;
}
