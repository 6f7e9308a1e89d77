/*
 * Turns a savegame file on disk into a checked savegame or a load error. Fetch runs FetchFile
 * synchronously, under the access lock when one was given, and wraps its result as a promise.
 * FetchFile asks the subclass for the path, then checks existence, size, encoding and emptiness in
 * that order, and leaves the JSON and version checks to the utility.
 */
using System.Text;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>Reads one savegame file whole and gives it the first check.</summary>
public abstract class FileSavegameFetcher : ISavegameFetcher
{
    /// <summary>A file this large cannot be a savegame; reading it whole would exhaust memory.</summary>
    public const long MaxFileBytes = 4L * GzipCompression.DefaultMaxDocumentBytes;

    // Bytes that are not UTF-8 are a damaged file, not text to be patched with replacement characters.
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly byte[] Utf8ByteOrderMark = [0xEF, 0xBB, 0xBF];

    private readonly ISavegameFetcherUtility _utility;
    private readonly SavegameAccessLock? _accessLock;

    protected FileSavegameFetcher(ISavegameFetcherUtility utility, SavegameAccessLock? accessLock)
    {
        _utility = utility;
        _accessLock = accessLock;
    }

    protected abstract string GetPath();

    public IPromise<SavegameJsonObject, ILoadError> Fetch()
    {
        // Without a lock the read is not held back by a running write. With one, the whole read
        // and check finish before the lock is released, so the caller receives the promise outside
        // it.
        if (_accessLock is null) return FetchFile().ToPromise();
        using (_accessLock.Enter()) return FetchFile().ToPromise();
    }

    private SavegameResult<SavegameJsonObject> FetchFile()
    {
        var path = GetPath();
        if (!File.Exists(path))
            return Fail(new SavegameLoadingFetchingError(LoadErrorReason.NoFile, "Could not find the savegame file.", string.Empty));

        string text;
        try
        {
            // The size is checked before any byte is read: the limit is 4 times 64 MiB, or
            // 268,435,456 bytes, and a larger file becomes a load error through the catch below.
            var length = new FileInfo(path).Length;
            if (length > MaxFileBytes)
                throw new InvalidDataException($"The savegame file holds {length} bytes, more than the {MaxFileBytes} a savegame may hold.");
            var bytes = File.ReadAllBytes(path);
            // GetString would keep a byte order mark as a leading character, so it is skipped. A
            // file of just those three bytes decodes to no text and is reported as empty.
            var start = bytes.AsSpan().StartsWith(Utf8ByteOrderMark) ? Utf8ByteOrderMark.Length : 0;
            text = StrictUtf8.GetString(bytes, start, bytes.Length - start);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException or DecoderFallbackException)
        {
            return Fail(new SavegameLoadingFetchingError(exception, "Error when reading the local file:", string.Empty));
        }

        if (text.Length == 0)
            return Fail(new SavegameLoadingFetchingError(LoadErrorReason.EmptyJsonString, "The Json contained in the local file is empty.", string.Empty));
        return _utility.ConvertToFetchResult(text).ToResult();
    }

    private static SavegameResult<SavegameJsonObject> Fail(ILoadError error) => SavegameResult<SavegameJsonObject>.Failure(error);
}
