/*
 * Holds the header names as constants, giving version, modification time, checksum and metadata
 * one spelling for the code using them.
 */
namespace Brasserio.Services.Brindle;

/// <summary>The headers that describe the cloud savegame.</summary>
public static class BrindleHeaders
{
    public const string HeaderSavegameVersion = "X-Savegame-Version";
    public const string HeaderLastModifiedAt = "X-Savegame-Last-Modified";
    public const string HeaderCheckSum = "X-Savegame-Checksum";
    public const string HeaderMetaData = "X-Savegame-Metadata";
}
