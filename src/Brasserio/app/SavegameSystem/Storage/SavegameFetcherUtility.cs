/*
 * Parses stored text and reads its version, so that later loading steps receive only a JSON object
 * with a non-zero version. Text that fails to parse gets one more try with its bare number names
 * quoted; if that fails too, the first exception is reported. Every outcome, good or bad, is
 * returned as a promise.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>The first check of every stored text: a JSON object that states its version.</summary>
public sealed class SavegameFetcherUtility : ISavegameFetcherUtility
{
    public IPromise<SavegameJsonObject, ILoadError> ConvertToFetchResult(string json)
    {
        JsonObject root;
        try
        {
            root = Parse(json);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            // Bare NaN or Infinity would cost the whole savegame; quoted, the load's repairs mend the values.
            if (NamedNumberLiterals.Quote(json) is not { } quoted || TryParse(quoted) is not { } mended)
                return Fail(LoadErrorReason.JsonParsing, exception, "Error when parsing JSON string: ", json);
            (root, json) = (mended, quoted);
        }

        // Unreadable versions and missing ones end in the same NoVersion error, the first with the
        // exception as its cause, the second through the zero check.
        int version;
        try
        {
            version = ReadVersion(root);
        }
        catch (Exception exception) when (exception is FormatException or InvalidOperationException or OverflowException)
        {
            return Fail(LoadErrorReason.NoVersion, exception, "The JObject did not contain any version information: ", root.ToJsonString());
        }
        if (version == 0)
            return Fail(LoadErrorReason.NoVersion, null, "The JObject did not contain any version information: ", root.ToJsonString());

        // The text travels on beside the version; after a mend it is the quoted text, so later
        // parsing does not fail on the same literals.
        return Promise.Resolve<SavegameJsonObject, ILoadError>(new SavegameJsonObject(version, json));
    }

    private static JsonObject Parse(string json) =>
        JsonNode.Parse(json) as JsonObject ?? throw new JsonException("The savegame's root is not a JSON object.");

    private static JsonObject? TryParse(string json)
    {
        try
        {
            return Parse(json);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }

    private static int ReadVersion(JsonObject root)
    {
        // Zero stands for a missing or null version, which the caller rejects just as it does a
        // stored 0.
        if (!root.TryGetPropertyValue("Version", out var node) || node is null) return 0;
        // Throws InvalidOperationException when the version is an object or array; the caller
        // catches it.
        var value = node.AsValue();
        if (value.TryGetValue<int>(out var number)) return number;
        // A version stored as "12" reads as 12; "abc" or "3000000000" throws and becomes a
        // NoVersion error.
        if (value.TryGetValue<string>(out var text)) return int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
        // Reached by values that are neither an int nor a string, such as 1.5 or true; the call
        // throws, which reports them as NoVersion.
        return value.GetValue<int>();
    }

    private static IPromise<SavegameJsonObject, ILoadError> Fail(LoadErrorReason reason, Exception? cause, string description, string data) =>
        Promise.Reject<SavegameJsonObject, ILoadError>(new SavegameLoadingFetchingError(reason, cause, description, data));
}
