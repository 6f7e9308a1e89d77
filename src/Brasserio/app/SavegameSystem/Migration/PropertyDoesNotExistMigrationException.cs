namespace Brasserio.Features.SavegameSystem.Migration;

public sealed class PropertyDoesNotExistMigrationException(JsonMigrationObject failingMigrationObject, string missingPropertyName)
    : MigrationException(failingMigrationObject,
        $"MigrationFailure: Can't find property \"{missingPropertyName}\".\n{failingMigrationObject}")
{
    public string MissingPropertyName { get; } = missingPropertyName;

    public override string ToString() => Message;
}
