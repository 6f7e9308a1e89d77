/*
 * Runs the manual sync as a chain of promise steps, then carries out the player's choice.
 * InitializeCloudSave checks the connection, and RunSteps walks through install, account link,
 * both descriptions, download and comparison. The steps hand their results on through shared
 * state: the two metadata models, _download and _status, while _run tells a current callback from
 * a stale one. TakeRemote needs the download a sync left behind; TakeLocal needs just a local
 * savegame. The debug setters write the same status and models without running a step.
 */
using Brasserio.Features.Meta;
using Brasserio.Features.SavegameSystem;
using Brasserio.Features.SavegameSystem.Loading;
using Brasserio.Features.SavegameSystem.Saving;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Promises;
using Brasserio.Packages.ServerCalls;
using Brasserio.Services.Brindle;
using Brasserio.Services.DevicePlatform;
using Brasserio.Services.Halvard;
using R3;

namespace Brasserio.Services.CloudSave;

/// <summary>
/// The player's manual sync: every precondition is checked before a request goes out, then the two descriptions are
/// read, the cloud savegame downloaded and compared. Only this run's download can replace the local savegame, and it
/// keeps the cloud version it came with, so the next checked upload cannot overwrite a newer cloud copy unseen.
/// </summary>
public sealed class CloudSaveStatusModel : AbstractDisposableFeature, ICloudSaveStatusModifier, IDebugCloudSaveStatusModifier
{
    private const string LogPrefix = "[CloudSave] ";

    private readonly ISavegameLogger _logger;
    /// <summary>
    /// Null when there is no local savegame: the local metadata step and TakeLocal then fail with
    /// LocalSavegameInvalid, and SetDebugStatus changes the status alone.
    /// </summary>
    private readonly Savegame? _savegame;
    private readonly ISavegameConflictDetector _conflicts;
    private readonly IDevicePlatformAuthProvider _platform;
    private readonly IConnectionProvider _network;
    private readonly IHalvardAccountLinkService _links;
    private readonly ISavegameLoaderService _loader;
    private readonly ISavegameStorageModifer _storage;
    private readonly IHalvardInstallationService _installation;
    private readonly IBrindleSavegameService _service;
    private readonly ICloudSaveVersionStorage _versions;
    private readonly ICloudSaveSaver _saver;
    private readonly CloudSaveEventSource _events;
    private readonly IMetaDataStamp? _stamp;
    private readonly ReactiveProperty<CloudSaveStatus> _status;
    /// <summary>
    /// Both models are updated in place and never replaced, so whoever holds LocalMetaData or
    /// RemoteMetaData sees the values of the latest update.
    /// </summary>
    private readonly SavegameMetaDataModel _localMetaData = new();
    private readonly SavegameMetaDataModel _remoteMetaData = new();
    /// <summary>
    /// Holds one watch at a time: assigning a new subscription, or null, disposes the one before
    /// it.
    /// </summary>
    private readonly SerialDisposable _connectionWatch = new();
    /// <summary>
    /// What TakeRemote may write over the local savegame. It is cleared when a sync starts or fails
    /// and when the OrlundId changes, and stays null when the cloud holds no savegame.
    /// </summary>
    private CloudSaveDownload? _download;
    /// <summary>
    /// Number of the current sync. Callbacks compare the number they captured with this one, so
    /// raising it cuts off a sync whose promises are still pending.
    /// </summary>
    private int _run;

    public CloudSaveStatusModel(ISavegameLogger logger, Savegame? savegame, ISavegameConflictDetector conflicts, IDevicePlatformAuthProvider platform,
        IConnectionProvider network, IHalvardAccountLinkService links, ISavegameLoaderService loader, ISavegameStorageModifer storage,
        IHalvardInstallationService installation, IBrindleSavegameService service, ICloudSaveVersionStorage versions, ICloudSaveSaver saver,
        CloudSaveEventSource events, IMetaDataStamp? stamp = null)
    {
        _stamp = stamp;
        _logger = logger;
        _savegame = savegame;
        _conflicts = conflicts;
        _platform = platform;
        _network = network;
        _links = links;
        _loader = loader;
        _storage = storage;
        _installation = installation;
        _service = service;
        _versions = versions;
        _saver = saver;
        _events = events;
        // Reads Synced before a sync has run, so the value alone does not prove that the cloud was
        // compared.
        _status = new ReactiveProperty<CloudSaveStatus>(CloudSaveStatus.Synced, EnumEquality<CloudSaveStatus>.Instance).AddTo(Disposer);
        _connectionWatch.AddTo(Disposer);
        // Another player's cloud savegame is not the one that was downloaded.
        installation.OrlundId.Skip(1).Subscribe(_ => _download = null).AddTo(Disposer);
    }

    public ReadOnlyReactiveProperty<CloudSaveStatus> Status => _status;
    public ISavegameMetaDataProvider LocalMetaData => _localMetaData;
    public ISavegameMetaDataProvider RemoteMetaData => _remoteMetaData;

    public Observable<Unit> InitializeCloudSave() => Observable.Create<Unit>(observer =>
    {
        // Taken at subscription, not when the method is called: each subscription is a run of its
        // own and makes the one before it stale.
        var run = ++_run;
        _download = null;
        _status.Value = CloudSaveStatus.Syncing;
        // ConnectionError has already set the status to Error here, so this early end only has to
        // complete the observer.
        if (ConnectionError() is { } offline)
        {
            observer.OnCompleted(Result.Failure(new CloudSaveSyncException(offline)));
            return Disposable.Empty;
        }
        (string Name, Func<IPromise<Unit>> Run)[] steps =
        [
            ("Install", Install),
            ("LinkAccounts", LinkAccounts),
            ("GetLocalMetaData", GetLocalMetaData),
            ("GetRemoteMetaData", GetRemoteMetaData),
            ("TryGetRemoteSavegame", () => TryGetRemoteSavegame(run)),
            ("UpdateCloudSaveStatus", UpdateCloudSaveStatus),
        ];
        void Failed(Exception error)
        {
            _connectionWatch.Disposable = null;
            // Only a sync that found Synced or Conflict offers its download: a newer format must never replace the local savegame.
            _download = null;
            SayFailed(error);
            observer.OnCompleted(Result.Failure(error));
        }
        // A server that goes away meanwhile ends the sync at once as offline: its calls would only wait for it.
        _connectionWatch.Disposable = _network.IsConnected.Where(connected => !connected).Take(1).Subscribe(_ =>
        {
            // A newer run has its own watch and outcome; this one must not touch them.
            if (run != _run) return;
            // Raised before Failed, so that a step still waiting for its server finds itself stale
            // and cannot complete the observer a second time or move on to the next step.
            _run++;
            _status.Value = CloudSaveStatus.Error;
            Failed(new CloudSaveSyncException(CloudSaveError.NoInternet));
        });
        RunSteps(run, steps, 0, () =>
        {
            // The watch goes first: a connection lost after this point must not turn a finished
            // sync into a failed one.
            _connectionWatch.Disposable = null;
            observer.OnNext(Unit.Default);
            observer.OnCompleted();
        }, Failed);
        // Nothing to dispose: unsubscribing does not cancel the sync, which goes on until it ends,
        // loses the connection or is overtaken by a newer run.
        return Disposable.Empty;
    });

    public Observable<Unit> TakeLocal() => Observable.Create<Unit>(observer =>
    {
        if (_savegame is null)
        {
            observer.OnCompleted(Result.Failure(new CloudSaveSyncException(CloudSaveError.LocalSavegameInvalid)));
            return Disposable.Empty;
        }
        // Refreshed before the upload, because the success and failure events below report this
        // description.
        UpdateLocalMetaData(_savegame);
        // The forced upload, unlike the Upload used for a first copy: the player has already
        // chosen the local savegame over the cloud's.
        _saver.ForceUpload(_savegame).Then(_ =>
        {
            observer.OnNext(Unit.Default);
            observer.OnCompleted();
            _events.OnSuccess(CloudSaveDecision.Upload, _localMetaData);
        }, _ =>
        {
            observer.OnCompleted(Result.Failure(new CloudSaveSyncException(CloudSaveError.UploadFailed)));
            _events.OnFailure(CloudSaveDecision.Upload, _localMetaData);
        });
        return Disposable.Empty;
    });

    public Observable<Unit> TakeRemote() => Observable.Create<Unit>(observer =>
    {
        // Keeps the download in a local variable, so clearing _download while the text loads does
        // not change what is being restored. A missing or blank text fails before the loader is
        // asked.
        if (_download is not { } download || string.IsNullOrWhiteSpace(download.Json))
        {
            observer.OnCompleted(Result.Failure(new CloudSaveSyncException(CloudSaveError.RemoteSavegameInvalid)));
            return Disposable.Empty;
        }
        // Loaded before anything changes: a text that is no savegame replaces nothing.
        _loader.LoadFromText(download.Json).Then(savegame =>
        {
            try
            {
                // The version comes from the head delivered with this download, not from the
                // description read in an earlier step: if the cloud moved from 4 to 5 in between,
                // the text belongs to 5 and so must the version.
                _saver.AdoptCloudVersion(download.Head.MetaDataDto.SavegameVersion);
                _storage.ReplaceLocal(savegame);
            }
            catch (Exception e)
            {
                // Exceptions from adopting the version or replacing the savegame end here, so the
                // subscriber gets RemoteSavegameInvalid and the cause is kept in the log.
                _logger.Error(LogPrefix + "The cloud savegame could not replace the local one.", e);
                FailRemote(observer);
                return;
            }
            observer.OnNext(Unit.Default);
            observer.OnCompleted();
            _events.OnSuccess(CloudSaveDecision.Download, _remoteMetaData);
        }, error =>
        {
            _logger.Error(LogPrefix + "The cloud savegame cannot be loaded: " + error.Reason + " " + error.Description);
            FailRemote(observer);
        });
        return Disposable.Empty;
    });

    public void SetStatusSynced() => SetDebugStatus(CloudSaveStatus.Synced);

    public void SetStatusConflict() => SetDebugStatus(CloudSaveStatus.Conflict);

    public void SetStatusConflict(Savegame local, Savegame cloud)
    {
        _status.Value = CloudSaveStatus.Conflict;
        // Both sides get the same stored cloud version and count as existing, so a difference
        // shown between them comes from the savegames themselves.
        _localMetaData.Update(SavegameMetaDataDtoFactory.Create(local), true, _versions.Get());
        _remoteMetaData.Update(SavegameMetaDataDtoFactory.Create(cloud), true, _versions.Get());
    }

    private void FailRemote(Observer<Unit> observer)
    {
        observer.OnCompleted(Result.Failure(new CloudSaveSyncException(CloudSaveError.RemoteSavegameInvalid)));
        _events.OnFailure(CloudSaveDecision.Download, _remoteMetaData);
    }

    private void SetDebugStatus(CloudSaveStatus status)
    {
        _status.Value = status;
        // Without a savegame there is nothing to describe, and the models keep what they held.
        if (_savegame is null) return;
        UpdateLocalMetaData(_savegame);
        _remoteMetaData.Update(SavegameMetaDataDtoFactory.Create(_savegame), true, _versions.Get());
    }

    // A newer run takes over: the steps of an older one stop where they are.
    private void RunSteps(int run, (string Name, Func<IPromise<Unit>> Run)[] steps, int index, Action done, Action<Exception> failed)
    {
        // Checked before a step starts as well as in its callbacks, since the run can change while
        // a step is pending.
        if (run != _run) return;
        // The index has passed the last step: with six steps, done is called at index 6.
        if (index == steps.Length)
        {
            done();
            return;
        }
        IPromise<Unit> step;
        try
        {
            // A step can throw before it returns its promise; the catch sends that down the same
            // path as a rejection.
            step = steps[index].Run();
        }
        catch (Exception e)
        {
            failed(e);
            return;
        }
        step.Then(_ =>
        {
            if (run != _run) return;
            _logger.Info(LogPrefix + steps[index].Name + " DONE");
            // The next step starts in the callback of the one before, so the steps run strictly
            // one after another and may rely on the state the earlier ones left.
            RunSteps(run, steps, index + 1, done, failed);
        }, error =>
        {
            // A stale failure is dropped: reporting it would clear the download and the connection
            // watch of the newer run.
            if (run == _run) failed(error);
        });
    }

    // A real fault is said here, once; the panel that shows the failure says an expected condition at its level.
    private void SayFailed(Exception error)
    {
        if (CloudSaveFailures.LevelOf(error) == LogLevel.Error) _logger.Error(LogPrefix + error.Message, error);
    }

    private CloudSaveError? ConnectionError()
    {
        // The first failing check wins: without a connection the answer is NoInternet, whatever
        // the other two say. Connected but neither installed nor authenticated gives NoOrlundId.
        CloudSaveError? error = !_network.IsConnected.CurrentValue ? CloudSaveError.NoInternet
            : !_installation.IsInstalled.CurrentValue ? CloudSaveError.NoOrlundId
            : !_platform.IsAuthenticated.CurrentValue ? CloudSaveError.NoDevicePlatformAuth
            : null;
        // Not a mere query: an error found here also changes the published status. DataError does
        // the same.
        if (error is not null) _status.Value = CloudSaveStatus.Error;
        return error;
    }

    private CloudSaveError? DataError()
    {
        CloudSaveError? error = !_localMetaData.IsValid ? CloudSaveError.LocalSavegameMetaDataInvalid
            : _savegame is null ? CloudSaveError.LocalSavegameInvalid
            : !_remoteMetaData.IsValid ? CloudSaveError.RemoteSavegameMetaDataInvalid
            : string.IsNullOrWhiteSpace(_download?.Json) ? CloudSaveError.RemoteSavegameInvalid
            : _localMetaData.Version < _remoteMetaData.Version ? CloudSaveError.ClientIncompatible
            : null;
        if (error is not null) _status.Value = CloudSaveStatus.Error;
        return error;
    }

    private IPromise<Unit> Install() => Promise.Create<Unit>((resolve, reject) =>
        _installation.Install().Then(resolve, e => reject(new CloudSaveSyncException(CloudSaveError.NoOrlundId, e))));

    private IPromise<Unit> LinkAccounts() => Promise.Create<Unit>((resolve, reject) =>
        _links.LinkAccounts().Take(1).Subscribe(_ => { }, result =>
        {
            if (result.IsSuccess) resolve(Unit.Default);
            else reject(new CloudSaveSyncException(CloudSaveError.NoAccountLinked));
        }));

    private IPromise<Unit> GetLocalMetaData()
    {
        // Without a savegame there is no description to read.
        if (_savegame is null) return Promise.Reject(new CloudSaveSyncException(CloudSaveError.LocalSavegameInvalid));
        return UpdateLocalMetaData(_savegame).IsValid ? Promise.Resolve()
            : Promise.Reject(new CloudSaveSyncException(CloudSaveError.LocalSavegameMetaDataInvalid));
    }

    private IPromise<Unit> GetRemoteMetaData() => Promise.Create<Unit>((resolve, reject) => _service.GetMetaData().Then(head =>
    {
        // A head without a savegame gives the default record, which is valid, so the step resolves
        // and Exists is false. A savegame whose description cannot be read rejects.
        if (_remoteMetaData.Update(head).IsValid) resolve(Unit.Default);
        else reject(new CloudSaveSyncException(CloudSaveError.RemoteSavegameMetaDataInvalid));
    }, e => reject(new CloudSaveSyncException(CloudSaveError.RemoteSavegameMetaDataInvalid, e))));

    private IPromise<Unit> TryGetRemoteSavegame(int run)
    {
        // Leaves _download null; UpdateCloudSaveStatus checks Exists too and uploads a first copy
        // instead of comparing.
        if (!_remoteMetaData.Exists) return Promise.Resolve();
        return Promise.Create<Unit>((resolve, reject) => _service.DownloadSavegame().Then(download =>
        {
            // A download that arrives after a newer run began is dropped, or it would become that
            // run's offer. The promise still resolves, but RunSteps ignores it.
            if (run == _run) _download = download;
            resolve(Unit.Default);
        }, e => reject(new CloudSaveSyncException(CloudSaveError.DownloadFailed, e))));
    }

    private IPromise<Unit> UpdateCloudSaveStatus()
    {
        // Must come before DataError, which would take the missing download for
        // RemoteSavegameInvalid.
        if (!_remoteMetaData.Exists) return UploadFirstCopy();
        // The connection, installation and login are checked again because they may have changed
        // during the steps. DataError is evaluated only if they still hold.
        if ((ConnectionError() ?? DataError()) is { } error) return Promise.Reject(new CloudSaveSyncException(error));
        _status.Value = _conflicts.HasConflict(_localMetaData, _remoteMetaData) ? CloudSaveStatus.Conflict : CloudSaveStatus.Synced;
        return Promise.Resolve();
    }

    // Nothing in the cloud yet: the progress is saved there only once the server took this savegame, so the first copy
    // goes up now and the status says Synced on its answer. The checked upload, so a copy another computer put there
    // since the head was read is not written over.
    private IPromise<Unit> UploadFirstCopy()
    {
        if (_savegame is not { } savegame) return Promise.Reject(new CloudSaveSyncException(CloudSaveError.LocalSavegameInvalid));
        return Promise.Create<Unit>((resolve, reject) => _saver.Upload(savegame).Then(_ =>
        {
            // Both descriptions are rebuilt from the uploaded savegame with the stored version
            // read after the answer, so they agree without a comparison.
            UpdateLocalMetaData(savegame);
            _remoteMetaData.Update(SavegameMetaDataDtoFactory.Create(savegame), true, _versions.Get());
            _status.Value = CloudSaveStatus.Synced;
            resolve(Unit.Default);
        }, e => reject(new CloudSaveSyncException(CloudSaveError.UploadFailed, e))));
    }

    // Stamped first: between two full saves the record still says what the last one left, or nothing at all in a new game.
    private SavegameMetaDataModel UpdateLocalMetaData(Savegame savegame)
    {
        _stamp?.Stamp();
        return _localMetaData.Update(SavegameMetaDataDtoFactory.Create(savegame), true, _versions.Get());
    }
}
