/*
 * Chooses the savegame the game starts from. LoadLocal waits for pending writes, then tries the
 * main file, the backup and finally the factory; both files go through Load, which hands back
 * success or error as a result to branch on. A file that exists but fails is renamed by KeepAside
 * under the access lock, and the new paths are collected for the log and the recovery notice.
 * LoadFromText uses the same loader and factory, but tries no backup, sets nothing aside and
 * leaves the error to its caller.
 */
using Brasserio.Packages.Logging;
using System.Globalization;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>
/// Loads the local savegame and never loses progress on the way: a main file that cannot be loaded is put
/// aside before anything can overwrite it, the backup is tried next, and only when both fail does a fresh
/// game start, which the player is told about once.
/// </summary>
public sealed class SavegameLoaderService : ISavegameLoaderService
{
    public const int LoggedExcerptLength = 200;
    /// <summary>
    /// Given to each pending write in turn, not shared between them as one total.
    /// </summary>
    private static readonly TimeSpan PendingWriteTimeout = TimeSpan.FromSeconds(10);

    private readonly ISavegameLoader _loader;
    private readonly ISavegameFetcher _localFetcher;
    private readonly ISavegameFetcher _backupFetcher;
    private readonly ITextSavegameFetcher _textFetcher;
    private readonly ISavegameFactory _factory;
    private readonly ISavegameLogger _logger;
    private readonly ISavegamePathProvider _paths;
    private readonly SavegameAccessLock _accessLock;
    private readonly TimeProvider _clock;
    private readonly SavegameRecoveryModel _recovery;
    private readonly IEnumerable<IPendingSavegameWrite> _pendingWrites;

    public SavegameLoaderService(ISavegameLoader loader, ISavegameFetcher localFetcher, ITextSavegameFetcher textFetcher,
        ISavegameFetcherUtility utility, ISavegameFactory factory, ISavegameLogger logger, ISavegamePathProvider paths,
        SavegameAccessLock accessLock, TimeProvider clock, SavegameRecoveryModel recovery, IEnumerable<IPendingSavegameWrite> pendingWrites)
    {
        _loader = loader;
        _localFetcher = localFetcher;
        _backupFetcher = new LocalBackupSavegameFetcher(paths, utility);
        _textFetcher = textFetcher;
        _factory = factory;
        _logger = logger;
        _paths = paths;
        _accessLock = accessLock;
        _clock = clock;
        _recovery = recovery;
        _pendingWrites = pendingWrites;
    }

    public Savegame CreateNew() => _factory.CreateNew();

    public Savegame LoadLocal()
    {
        // A reload right after a save must read that save, not the file it is about to replace.
        foreach (var pending in _pendingWrites) pending.WaitForPendingWrite(PendingWriteTimeout);

        var main = Load(_localFetcher);
        if (main.IsSuccess) return main.Value;
        // A missing file is the normal state of a first start, so it is told apart from damage: it
        // is neither logged as a load error nor set aside.
        var mainMissing = main.Error!.Reason == LoadErrorReason.NoFile;
        if (!mainMissing) LogLoadError("The savegame file could not be loaded", main.Error);

        var backup = Load(_backupFetcher);
        var kept = new List<string>();
        // Comes before the backup's outcome is looked at, so a damaged main file is moved on both
        // paths. A move that fails with an I/O or access error is only logged, and loading goes
        // on.
        if (!mainMissing) KeepAside(_paths.GetCompleteInternalPath(), kept);
        if (backup.IsSuccess)
        {
            _logger.Error("The savegame was restored from its backup.");
            return backup.Value;
        }

        var backupMissing = backup.Error!.Reason == LoadErrorReason.NoFile;
        // Neither file exists, so nothing was lost: the new game starts without a log entry or a
        // recovery notice.
        if (mainMissing && backupMissing) return _factory.CreateNew();

        if (!backupMissing)
        {
            LogLoadError("The backup savegame could not be loaded either", backup.Error);
            KeepAside(_paths.GetCompleteBackupPath(), kept);
        }
        _logger.Error("A new savegame was started; the unreadable files were kept: " + string.Join(", ", kept));
        // When both files were damaged the main file's reason is reported; the backup's is used
        // only if there was no main file. The list can be empty if the moves failed.
        _recovery.Report(new SavegameRecovery(mainMissing ? backup.Error.Reason : main.Error.Reason, kept));
        return _factory.CreateNew();
    }

    public IPromise<Savegame, ILoadError> LoadFromText(string text)
    {
        var loaded = _loader.LoadSavegame(_textFetcher, text).ThenContinueWith(_factory.Create).ToResult();
        if (loaded.IsSuccess) return Promise.Resolve<Savegame, ILoadError>(loaded.Value);
        LogLoadError("A savegame text could not be loaded", loaded.Error!);
        return Promise.Reject<Savegame, ILoadError>(loaded.Error!);
    }

    /// <summary>
    /// The factory's step is part of the result, so JSON that loads but cannot be made into a
    /// Savegame also counts as unreadable and sends LoadLocal on to the backup.
    /// </summary>
    private SavegameResult<Savegame> Load(ISavegameFetcher fetcher) =>
        _loader.LoadSavegame(fetcher).ThenContinueWith(_factory.Create).ToResult();

    // The reason's name, a blank and the error's text, but only the start of the savegame it carries; both may hold
    // text of the file, so their control characters are escaped.
    private void LogLoadError(string what, ILoadError error) =>
        _logger.Error(what + ": " + error.Reason + " " + LogText.Escape(error.Description) + "\r\n" + Excerpt(error.Data));

    /// <summary>
    /// The limit counts characters before escaping: 200 are logged whole, while 250 give the first
    /// 200 followed by "… (250 characters)".
    /// </summary>
    public static string Excerpt(string data) =>
        LogText.Escape(data.Length <= LoggedExcerptLength ? data : data[..LoggedExcerptLength]) + (data.Length <= LoggedExcerptLength ? "" : $"… ({data.Length} characters)");

    /// <summary>
    /// Renames the file within its own directory and adds the new path to the caller's list.
    /// </summary>
    private void KeepAside(string path, List<string> kept)
    {
        var stamp = _clock.GetUtcNow().UtcDateTime.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var directory = Path.GetDirectoryName(path) ?? _paths.GetDirectoryPath();
        var name = Path.GetFileNameWithoutExtension(path);
        try
        {
            using (_accessLock.Enter())
            {
                // Checked inside the lock, just before the move; a file that is gone adds nothing
                // to the list.
                if (!File.Exists(path)) return;
                var target = Path.Combine(directory, $"{name}_unreadable_{stamp}.json");
                // Files set aside within the same second share a stamp: the first gets the plain
                // name, the next _2, then _3. File.Move throws when its target exists, so a free
                // name must be found first.
                for (var n = 2; File.Exists(target); n++) target = Path.Combine(directory, $"{name}_unreadable_{stamp}_{n}.json");
                File.Move(path, target);
                // Added only after the move succeeded, so the log and the notice name no file that
                // was left in place.
                kept.Add(target);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _logger.Error("The unreadable savegame file " + path + " could not be kept aside", exception);
        }
    }
}
