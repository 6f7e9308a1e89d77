namespace Brasserio.Features.SavegameSystem.Migration;

/// <summary>A migration step failed on a node of the document; its text shows that node.</summary>
public class MigrationException : Exception
{
    public MigrationException(JsonMigrationObject failingMigrationObject, string message) : base(message) =>
        FailingMigrationObject = failingMigrationObject;

    public JsonMigrationObject FailingMigrationObject { get; }

    public override string ToString() => $"MigrationFailure on {FailingMigrationObject}: {Message}.";
}
