/*
 * Stores one batch of events as an append-only data file plus a small file of counts. The
 * constructor opens or creates the data file, finds where its body starts and brings the counts in
 * line with the lines found. From then on Append writes a line first and the counts second, while
 * Events reads the same file through a separate handle. EventCache decides when to append, send or
 * delete, and it keeps the send flag and the back-off time here; both live only in memory and are
 * gone after a restart.
 */
using System.Text.Json;
using System.Text;
using Brasserio.Engine;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.DataPlatform;

/// <summary>
/// One batch on disk: the data file (a header line, then one envelope's JSON a line) kept open for appends, and the meta
/// file with its counts, replaced whole through a temporary file. Not thread-safe: the cache's lock guards it.
/// </summary>
public sealed class EventBatchCacheFile : IEventBatchCacheFile
{
    public const string DataExtension = ".evtcache2";
    public const string MetaExtension = ".evtcache2meta";
    public const string Header = "EVTCACHE2 JSON";

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);
    /// <summary>
    /// Written without a byte order mark, so the file starts with exactly these 15 bytes (14
    /// characters and the newline) and they can be compared one to one.
    /// </summary>
    private static readonly byte[] HeaderLine = Utf8.GetBytes(Header + "\n");

    private readonly string _dataPath;
    private readonly string _metaPath;
    private readonly int _batchSize;
    private readonly ILogger _logger;
    private readonly EventBatchCacheMetaFileDto _counts = new();
    private readonly Action? _afterDataLine;
    private FileStream? _writer;
    /// <summary>
    /// Byte offset of the first envelope line: 15 after a valid header, 0 when the header did not
    /// match or could not be read, in which case reading starts at the top of the file.
    /// </summary>
    private long _bodyStart;
    private long _dataBytes;
    private bool _disposed;

    public EventBatchCacheFile(string directory, string baseName, int batchSize, ILogger logger) : this(directory, baseName, batchSize, logger, null)
    {
    }

    /// <param name="afterDataLine">For the crash test: runs between a data line and its meta file.</param>
    internal EventBatchCacheFile(string directory, string baseName, int batchSize, ILogger logger, Action? afterDataLine)
    {
        _afterDataLine = afterDataLine;
        Name = baseName;
        _dataPath = Path.Combine(directory, baseName + DataExtension);
        _metaPath = Path.Combine(directory, baseName + MetaExtension);
        _batchSize = batchSize;
        _logger = logger;
        // Has to be asked before the stream is opened, because FileMode.Append creates a missing
        // file.
        var existed = File.Exists(_dataPath);
        _writer = new FileStream(_dataPath, UserOnly(FileMode.Append, FileAccess.Write));
        try
        {
            if (existed) ReadHeader();
            else
            {
                _writer.Write(HeaderLine);
                _writer.Flush();
                _bodyStart = HeaderLine.Length;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _logger.Log(LogLevel.Critical, "Failed to process event cache header", e);
        }
        // Taken after the header is written, so SizeBytes includes the header; the meta file is
        // not part of it.
        _dataBytes = _writer.Length;
        // The order of the tests matters: a new data file skips reading, so a stale meta file of
        // the same name is overwritten with zero counts.
        if (!existed || !File.Exists(_metaPath) || !TryReadMeta())
        {
            // The meta file is only a summary: a missing or unreadable one is rebuilt from the data lines, never trusted as empty.
            if (existed) _counts.AmountOfEntries = CountLines();
            WriteMeta();
        }
        // A crash between a data line and its meta file leaves the meta one short; the data lines are the truth.
        else if (CountLines() is var lines && lines > _counts.AmountOfEntries)
        {
            // The count is only ever raised here: 4 stored and 5 lines found gives 5, while a
            // stored count above the lines is kept. The retry count is left as it was read.
            _counts.AmountOfEntries = lines;
            WriteMeta();
        }
    }

    public string Name { get; }
    public bool IsSendInProgress { get; set; }
    /// <summary>
    /// In UTC, as the cache compares it with its clock's UTC time; null means the batch need not
    /// wait.
    /// </summary>
    public DateTime? NotBefore { get; set; }
    /// <summary>
    /// Append does not check this itself. The cache asks before each append and starts a new file
    /// once the count reaches the batch size.
    /// </summary>
    public bool IsFull => _counts.AmountOfEntries >= _batchSize;
    public int AmountOfEntries => _counts.AmountOfEntries;
    public long SizeBytes => _dataBytes;

    public int AmountOfSentRetries
    {
        get => _counts.AmountOfSentRetries;
        set
        {
            ThrowIfDisposed();
            _counts.AmountOfSentRetries = value;
            WriteMeta();
        }
    }

    public IEnumerable<EventDto> Events
    {
        get
        {
            // Checked here because ReadEvents is an iterator whose body runs only on enumeration;
            // inside it, the exception would come late. The file too is opened only then, so
            // callers enumerate while they hold the cache's lock.
            ThrowIfDisposed();
            return ReadEvents();
        }
    }

    public void Append(EventDto envelope)
    {
        ThrowIfDisposed();
        // The format depends on one envelope per line, so the JSON must not contain a raw line
        // break. Line and newline go out in a single write.
        var line = Utf8.GetBytes(EventJson.Serialize(envelope) + "\n");
        _writer!.Write(line);
        // Hands the bytes to the operating system, which lets a reader on another handle see the
        // line; it does not force them onto the disk.
        _writer.Flush();
        _dataBytes += line.Length;
        _afterDataLine?.Invoke();
        // Counting before the write could leave a count with no line behind it after a crash, and
        // the constructor does not lower counts.
        _counts.AmountOfEntries++;
        WriteMeta();
    }

    public void DeleteBatch()
    {
        ThrowIfDisposed();
        Dispose();
        // The data file goes before its meta file. A crash in between leaves just an orphaned meta
        // file, which the cache clears at start, whereas the reverse order would leave a delivered
        // batch to be loaded and sent again.
        File.Delete(_dataPath);
        File.Delete(_metaPath);
    }

    public void Dispose()
    {
        _disposed = true;
        _writer?.Dispose();
        _writer = null;
    }

    /// <summary>Read and write access for the user alone, where the file system has such modes.</summary>
    internal static FileStreamOptions UserOnly(FileMode mode, FileAccess access) => OwnerOnly.Options(mode, access, FileShare.ReadWrite | FileShare.Delete);

    private void ReadHeader()
    {
        using var reader = OpenForReading();
        var first = new byte[HeaderLine.Length];
        // A file shorter than the header returns fewer bytes instead of throwing, and is then
        // treated as having an invalid header.
        var read = reader.ReadAtLeast(first, first.Length, throwOnEndOfStream: false);
        if (read == first.Length && first.AsSpan().SequenceEqual(HeaderLine))
        {
            _bodyStart = HeaderLine.Length;
            return;
        }
        _logger.Log(LogLevel.Critical, "Event cache header invalid");
        _bodyStart = 0;
    }

    private bool TryReadMeta()
    {
        try
        {
            // A literal null in the file is turned into a JsonException, so it takes the same path
            // as corrupt JSON and the counts are rebuilt.
            var stored = JsonSerializer.Deserialize(File.ReadAllBytes(_metaPath), EventBatchCacheMetaJson.Default.EventBatchCacheMetaFileDto)
                         ?? throw new JsonException("the meta file holds null");
            _counts.AmountOfEntries = stored.AmountOfEntries;
            _counts.AmountOfSentRetries = stored.AmountOfSentRetries;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            _logger.Log(LogLevel.Critical, "Error while reading event cache meta file", e);
            return false;
        }
    }

    private void WriteMeta()
    {
        ThrowIfDisposed();
        // Lies in the same folder, so the move is a rename and a reader finds either the old
        // counts or the new ones. A leftover from a crash is truncated by FileMode.Create. The
        // stream must be closed before the move.
        var temp = _metaPath + ".tmp";
        using (var stream = new FileStream(temp, UserOnly(FileMode.Create, FileAccess.Write)))
            JsonSerializer.Serialize(stream, _counts, EventBatchCacheMetaJson.Default.EventBatchCacheMetaFileDto);
        File.Move(temp, _metaPath, overwrite: true);
    }

    private int CountLines()
    {
        using var reader = new StreamReader(OpenForReading(), Utf8);
        // Seeking the base stream is sound only because the reader has not buffered anything yet.
        reader.BaseStream.Seek(_bodyStart, SeekOrigin.Begin);
        var count = 0;
        // Lines are counted without parsing, so corrupt ones are included: of 5 lines with one
        // damaged, AmountOfEntries is 5 but Events yields 4.
        while (reader.ReadLine() is { } line)
            if (line.Length > 0) count++;
        return count;
    }

    private IEnumerable<EventDto> ReadEvents()
    {
        using var reader = new StreamReader(OpenForReading(), Utf8);
        reader.BaseStream.Seek(_bodyStart, SeekOrigin.Begin);
        foreach (var envelope in ReadLines(reader, _logger, LogLevel.Critical)) yield return envelope;
    }

    /// <summary>One envelope a line; a line that does not parse is logged and skipped, so it costs only its own event.</summary>
    internal static IEnumerable<EventDto> ReadLines(TextReader reader, ILogger logger, LogLevel corruption)
    {
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0) continue;
            EventDto? envelope = null;
            try
            {
                envelope = EventJson.Deserialize(line);
            }
            catch (JsonException e)
            {
                logger.Log(corruption, "Error encountered when deserializing event from cache, possible data corruption", e);
            }
            // The yield stands outside the try because C# does not allow it in a try block that
            // has a catch.
            if (envelope is not null) yield return envelope;
        }
    }

    /// <summary>
    /// Sharing must include writing, since the append stream is normally open on the same file at
    /// this moment.
    /// </summary>
    private FileStream OpenForReading() =>
        new(_dataPath, new FileStreamOptions { Mode = FileMode.Open, Access = FileAccess.Read, Share = FileShare.ReadWrite | FileShare.Delete });

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, nameof(EventBatchCacheFile));
}
