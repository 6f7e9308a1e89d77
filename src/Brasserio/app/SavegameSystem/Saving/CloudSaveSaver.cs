using System.Diagnostics;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Promises;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Brindle;
using Brasserio.Services.CloudSave;
using Brasserio.Services.Halvard;
using R3;

namespace Brasserio.Features.SavegameSystem.Saving;

/// <summary>
/// Uploads the savegame's stored form to the savegame service on its interval, one upload at a time. Before the first
/// upload, and whenever the cloud state is uncertain again, it reads the cloud head: a cloud savegame that does not
/// belong with this one (another id, another version than the one stored, or one that cannot be read) is a conflict,
/// which holds every automatic upload until the player settles it. A pause starts an upload; the quit's save waits for
/// its upload a bounded time, so a short session still reaches the cloud.
/// </summary>
public sealed class CloudSaveSaver : AbstractSaver, ICloudSaveSaver, IAccountSwitchParticipant
{
    public static readonly TimeSpan DefaultQuitUploadWait = TimeSpan.FromSeconds(2);

    private readonly IBrindleSavegameService _service;
    private readonly ICloudSaveVersionStorage _versions;
    private readonly IBrindleLogger _logger;
    private readonly FrameDispatcher _dispatcher;
    private readonly IHalvardInstallationService _installation;
    private readonly ReactiveProperty<CloudSaveConflictState> _conflictState;
    private bool _isUploading;
    private bool _heldForSwitch;
    private readonly List<Action<Unit>> _waitingForIdle = [];
    private bool _applicationIsQuitting;
    private bool _quitSaveDone;
    private int _autoUpload;
    private Exception? _said;

    public CloudSaveSaver(ISavegameJsonParser parser, ISavegameConverter converter, IBrindleSavegameService service, float intervalSeconds,
        IDisposer disposer, IBrindleLogger logger, FrameDispatcher dispatcher, ICloudSaveVersionStorage versions,
        IHalvardInstallationService installation, bool useCompression = true)
        : base(parser, converter, TimeSpan.FromSeconds(intervalSeconds), TimeSpan.FromSeconds(intervalSeconds), useCompression)
    {
        _service = service;
        _versions = versions;
        _logger = logger;
        _dispatcher = dispatcher;
        _installation = installation;
        _conflictState = new ReactiveProperty<CloudSaveConflictState>(CloudSaveConflictState.Unverified, EnumEquality<CloudSaveConflictState>.Instance).AddTo(disposer);
        HasConflict = _conflictState.Select(state => state == CloudSaveConflictState.Conflict).ToReadOnlyReactiveProperty().AddTo(disposer);
        // Before the scheduler's own: the quit's save finds the flag set.
        ((IDispatcher)dispatcher).OnApplicationQuit().Subscribe(_ => _applicationIsQuitting = true).AddTo(disposer);
        // Another player's savegame is another cloud copy to check.
        installation.OrlundId.Skip(1).Subscribe(_ => _conflictState.Value = CloudSaveConflictState.Unverified).AddTo(disposer);
    }

    public ReadOnlyReactiveProperty<CloudSaveConflictState> ConflictState => _conflictState;

    public ReadOnlyReactiveProperty<bool> HasConflict { get; }

    public bool IsUploading => _isUploading;

    /// <summary>How long the quit's save waits for its upload: a quit must not hang on a slow server.</summary>
    public TimeSpan QuitUploadWait { get; init; } = DefaultQuitUploadWait;

    public override void Save<T>(ISavegame<T> savegame)
    {
        // No account yet (or no backend at all): nothing to upload to, and nothing failed. While the account switches, the
        // player it would go to is about to change.
        if (!_installation.IsInstalled.CurrentValue || _heldForSwitch) return;
        if (_applicationIsQuitting)
        {
            if (_quitSaveDone) return;
            if (!_isUploading) AutoUpload(savegame);
            // After the start: from here on, nothing more is started.
            _quitSaveDone = true;
            WaitForUpload();
            return;
        }
        AutoUpload(savegame);
    }

    public IPromise<Unit> Upload<T>(ISavegame<T> savegame)
    {
        if (Refusal(ignoreConflict: false) is { } refused) return refused;
        if (savegame is not Savegame document) return Promise.Reject(new ArgumentException("Only the game's savegame is uploaded.", nameof(savegame)));
        _isUploading = true;
        var metadata = SavegameMetaDataDtoFactory.Create(document);
        var body = StoredForm(savegame);
        if (_conflictState.Value != CloudSaveConflictState.Unverified) return UploadVersioned(body, metadata);
        return Promise.Create<Unit>((resolve, reject) => AssertHasConflict(metadata).Then(conflict =>
        {
            if (!conflict)
            {
                UploadVersioned(body, metadata).Then(resolve, reject);
                return;
            }
            _logger.Warning("Dropping upload attempt: Conflict detected!");
            EndUpload();
            reject(new CloudSaveUploadException(CloudSaveUploadError.ConflictDetected));
        }, error =>
        {
            EndUpload();
            reject(error);
        }));
    }

    public IPromise<Unit> ForceUpload<T>(ISavegame<T> savegame)
    {
        if (Refusal(ignoreConflict: true) is { } refused) return refused;
        if (savegame is not Savegame document) return Promise.Reject(new ArgumentException("Only the game's savegame is uploaded.", nameof(savegame)));
        _isUploading = true;
        var metadata = SavegameMetaDataDtoFactory.Create(document);
        return Promise.Create<Unit>((resolve, reject) => _service.UploadSavegame(StoredForm(savegame), metadata.ToJson()).Then(head =>
        {
            LogSuccess(head);
            EndUpload();
            _conflictState.Value = CloudSaveConflictState.Unverified;
            resolve(Unit.Default);
        }, error =>
        {
            SayFailed(error);
            EndUpload();
            reject(error);
        }));
    }

    public IPromise<Unit> SyncCloudSaveVersion() => Promise.Create<Unit>((resolve, reject) => _service.SyncSavegameVersionStorage().Then(_ =>
    {
        _conflictState.Value = CloudSaveConflictState.Unverified;
        resolve(Unit.Default);
    }, reject));

    public void AdoptCloudVersion(int version)
    {
        _versions.Store(version);
        _conflictState.Value = CloudSaveConflictState.Unverified;
    }

    public IPromise<Unit> HoldForSwitch()
    {
        _heldForSwitch = true;
        if (!_isUploading) return Promise.Resolve();
        return Promise.Create<Unit>((resolve, _) => _waitingForIdle.Add(resolve));
    }

    public void SwitchEnded() => _heldForSwitch = false;

    private void EndUpload()
    {
        _isUploading = false;
        if (_waitingForIdle.Count == 0) return;
        var waiting = _waitingForIdle.ToArray();
        _waitingForIdle.Clear();
        foreach (var resolve in waiting) resolve(Unit.Default);
    }

    private void AutoUpload<T>(ISavegame<T> savegame)
    {
        _logger.Info("Auto-Upload Start");
        var attempt = ++_autoUpload;
        Upload(savegame).Then(_ =>
        {
            if (attempt == _autoUpload) _logger.Info("Auto-Upload Complete");
        }, error =>
        {
            if (attempt != _autoUpload) return;
            // Said where it arose: the refusal, the conflict and the upload here, the head check's answer by the service or,
            // for a server that does not answer, by the call queue.
            if (ReferenceEquals(error, _said) || error is CloudSaveUploadException or CloudSaveConflictException or IHttpStatusError
                || RetryableErrors.IsNetworkCondition(error)) _logger.Info("Auto-Upload Failed: " + error.Message);
            else _logger.Error("Failed! " + error.Message, error);
        });
    }

    // The answers come on other threads and are handed to the main one, which this wait is on.
    private void WaitForUpload()
    {
        var waited = Stopwatch.StartNew();
        while (_isUploading && waited.Elapsed < QuitUploadWait)
        {
            _dispatcher.RunPosted();
            if (_isUploading) Thread.Sleep(5);
        }
        if (_isUploading) _logger.Error("The last upload did not finish before the game quit.");
    }

    private IPromise<Unit>? Refusal(bool ignoreConflict)
    {
        var error = _isUploading ? CloudSaveUploadError.UploadInProgress
            : _quitSaveDone ? CloudSaveUploadError.ApplicationPausingOrQuitting
            : !ignoreConflict && _conflictState.Value == CloudSaveConflictState.Conflict ? CloudSaveUploadError.ConflictDetected
            : CloudSaveUploadError.Unknown;
        if (error == CloudSaveUploadError.Unknown) return null;
        _logger.Warning("Dropping upload attempt: " + error);
        return Promise.Reject(new CloudSaveUploadException(error));
    }

    private IPromise<bool> AssertHasConflict(SavegameMetaDataDto local)
    {
        _conflictState.Value = CloudSaveConflictState.Unverified;
        return _service.GetMetaData().ThenSelect(head =>
        {
            var conflict = GetHasConflict(local, head);
            _conflictState.Value = conflict ? CloudSaveConflictState.Conflict : CloudSaveConflictState.Cleared;
            return conflict;
        });
    }

    // Narrower than the player's comparison: only the cloud version and the id count. A cloud copy that exists but
    // cannot be read is a conflict too: the player decides, not the saver.
    private bool GetHasConflict(SavegameMetaDataDto local, CloudSaveHeadDto head)
    {
        if (!head.SavegameExists)
        {
            _logger.Info("Skipping conflicts validation. No CloudSave content present");
            return false;
        }
        var nl = Environment.NewLine;
        var conflicts = new List<string>();
        var cloud = SavegameMetaDataDtoFactory.Create(head);
        if (head.MetaDataDto.SavegameVersion <= 0 || cloud is null)
            conflicts.Add("The CloudSave cannot be read! " + nl + "Cloud version: " + head.MetaDataDto.SavegameVersion);
        else
        {
            if (_versions.Get() != head.MetaDataDto.SavegameVersion)
                conflicts.Add("Local and Remote CloudSave versions don't match! " + nl + "Local: " + _versions.Get() + " " + nl
                    + "Cloud: " + head.MetaDataDto.SavegameVersion);
            if (!string.Equals(local.Id, cloud.Id, StringComparison.Ordinal))
                conflicts.Add("Ids not equal! " + nl + "Local: " + local.Id + " " + nl + "Cloud: " + cloud.Id);
        }
        _logger.Info(conflicts.Count == 0 ? "No Conflicts found." : "Conflicts found!" + nl + string.Join(nl, conflicts) + "-----------" + nl);
        return conflicts.Count > 0;
    }

    private IPromise<Unit> UploadVersioned(string body, SavegameMetaDataDto metadata) =>
        Promise.Create<Unit>((resolve, reject) => _service.UploadSavegame(body, metadata.ToJson(), _versions.Get()).Then(head =>
        {
            LogSuccess(head);
            EndUpload();
            // No readable version in the answer: the stored one is stale, so the next upload checks the head first.
            if (head.MetaDataDto.SavegameVersion <= 0) _conflictState.Value = CloudSaveConflictState.Unverified;
            resolve(Unit.Default);
        }, error =>
        {
            // Another device uploaded since: an expected state, held until the player chooses, not refused again every interval.
            if (error is CloudSaveConflictException) _logger.Warning(error.Message + ": the upload waits for the player's choice.");
            else SayFailed(error);
            EndUpload();
            if (error is CloudSaveConflictException) _conflictState.Value = CloudSaveConflictState.Conflict;
            reject(error);
        }));

    // A server that does not answer or is busy is no fault of the game's: the call queue has said so once for the outage.
    private void SayFailed(Exception error)
    {
        _said = error;
        if (RetryableErrors.IsNetworkCondition(error)) _logger.Info("Upload not done, the server did not take it: " + error.Message);
        else _logger.Error("Failed! " + error.Message, error);
    }

    // The very text of the main file: the same pack the local saver writes.
    private string StoredForm<T>(ISavegame<T> savegame) =>
        TryPackUtf8(savegame, out var utf8) ? System.Text.Encoding.UTF8.GetString(utf8.Span) : GetStorableJson(savegame);

    private void LogSuccess(CloudSaveHeadDto head) => _logger.Info("Upload Success!" + Environment.NewLine + "Status: " + head);
}
