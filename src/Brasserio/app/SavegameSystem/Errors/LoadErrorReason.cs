namespace Brasserio.Features.SavegameSystem.Errors;

public enum LoadErrorReason
{
    Unknown = 0,
    SavegameVersionTooHigh = 1,
    NoFile = 2,
    JsonParsing = 3,
    JsonMigrationObjectCreation = 4,
    NoVersion = 5,
    SavegameCreationError = 6,
    MigrationError = 7,
    EmptyJsonString = 8,
}
