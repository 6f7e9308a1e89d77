/*
 * Turns an answer's status and headers into the head and metadata records that the savegame
 * service resolves its promises with and puts into its conflict error.
 */
using System.Globalization;
using Brasserio.Services.Halvard;

namespace Brasserio.Services.Brindle;

/// <summary>Reads the cloud savegame's description from an answer; a missing or unreadable header gives its default, never a failure.</summary>
public static class DtoFactory
{
    /// <summary>
    /// Only 200 and 201 count as an existing savegame; the headers are read whatever the status.
    /// </summary>
    public static CloudSaveHeadDto CreateCloudSaveHeadDto<T>(RequestResult<T> result, IBrindleLogger logger) where T : class =>
        new(result.ResponseCode is 200 or 201, CreateCloudSaveMetaDataDto(result.ResponseHeaders, logger));

    public static CloudSaveMetaDataDto CreateCloudSaveMetaDataDto(IReadOnlyDictionary<string, string> headers, IBrindleLogger logger)
    {
        // Digits only: "12" gives 12, while "-1", "+12", " 12" and a number too large for an int
        // give 0.
        var version = headers.TryGetValue(BrindleHeaders.HeaderSavegameVersion, out var versionText)
            && int.TryParse(versionText, NumberStyles.None, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
        return new CloudSaveMetaDataDto(version, LastModified(headers, logger),
            headers.TryGetValue(BrindleHeaders.HeaderCheckSum, out var checksum) ? checksum : "",
            headers.TryGetValue(BrindleHeaders.HeaderMetaData, out var metadata) ? metadata : "");
    }

    // ISO 8601 or an HTTP date, read the same on every machine whatever its culture.
    private static DateTime LastModified(IReadOnlyDictionary<string, string> headers, IBrindleLogger logger)
    {
        // An absent or empty header is not logged, unlike one that is present but unreadable.
        if (!headers.TryGetValue(BrindleHeaders.HeaderLastModifiedAt, out var text) || text.Length == 0) return DateTime.MinValue;
        // The result is in UTC: a time without an offset is taken as UTC, and 12:00+02:00 becomes
        // 10:00.
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out var date))
            return date;
        logger.Error("The savegame service's {0} header cannot be read: \"{1}\"", BrindleHeaders.HeaderLastModifiedAt, text);
        return DateTime.MinValue;
    }
}
