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
    /// <summary>The file is an envelope, but what it packs cannot be unpacked (a length that does not match, bad Base64).</summary>
    PackedDataDamaged = 9,
}
