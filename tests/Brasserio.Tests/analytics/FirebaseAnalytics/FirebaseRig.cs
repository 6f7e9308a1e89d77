/*
 * Builds the chain that the Firebase tests share: a logger feeding the crash logger, its adapter
 * and the local platform, which writes events and reports to a folder. Tests act on Logger,
 * Privacy or the service from Start, then read the written lines back through EventNames and
 * CrashReports.
 */
using System.Text.Json.Nodes;
using Brasserio.Engine;
using Brasserio.Engine.Preferences;
using Brasserio.Features.Firebase;
using Brasserio.Packages.CrashlyticsLogger;
using Brasserio.Packages.Logging;
using Brasserio.Services.Firebase;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Analytics.Firebase;

/// <summary>The desktop platform over a temp data folder, the crash reporter behind a real logger, and the service started over them.</summary>
public sealed class FirebaseRig : IDisposable
{
    /// <summary>
    /// A folder passed in replaces the temp one and stays in the caller's charge, as Dispose does
    /// not touch it. The property initializers have run by now, so Privacy, Clock and EngineLog are
    /// ready for use.
    /// </summary>
    public FirebaseRig(bool dataSellingAllowed = true, DataFolder? folder = null, long fileCapBytes = LocalFirebaseSdk.DefaultFileCapBytes)
    {
        Temp = new TempFolder();
        Folder = folder ?? Temp.Folder;
        Privacy.DataSellingAllowed = dataSellingAllowed;
        var store = new Lazy<ProtectedStore>(() => new ProtectedStore(Folder, new RecordingLogger()));
        Sdk = new LocalFirebaseSdk(Folder, EngineLog, Clock, store, fileCapBytes);
        Adapter = new CrashlyticsAdapter(Sdk, EngineLog);
        CrashLog = new CrashlyticsLogger(Adapter);
        Logger = new DefaultLogger([CrashLog], EngineLog);
    }

    public TempFolder Temp { get; }
    public DataFolder Folder { get; }
    public VirtualTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 1, 12, 0, 0, TimeSpan.Zero));
    public TestEngineLog EngineLog { get; } = new();
    public SettablePrivacy Privacy { get; } = new();
    public LocalFirebaseSdk Sdk { get; }
    public CrashlyticsAdapter Adapter { get; }
    public CrashlyticsLogger CrashLog { get; }
    public DefaultLogger Logger { get; }

    /// <summary>
    /// Not called by the constructor, so that a test can set Privacy first or log errors while the
    /// platform is still down.
    /// </summary>
    public FirebaseService Start() => new(Sdk, Privacy, CrashLog, Logger);

    public IReadOnlyList<string> EventNames() => Lines(LocalFirebaseSdk.EventsFileName).Select(e => (string)e["name"]!).ToList();

    public IReadOnlyList<JsonObject> CrashReports() => Lines(LocalFirebaseSdk.CrashReportsFileName);

    private List<JsonObject> Lines(string fileName)
    {
        var path = Folder.Combine(fileName);
        // A missing file counts as no lines, since nothing may have been written yet.
        return File.Exists(path) ? File.ReadAllLines(path).Select(line => JsonNode.Parse(line)!.AsObject()).ToList() : [];
    }

    public void Dispose()
    {
        // The platform works inside the temp folder, so it is closed first.
        Sdk.Dispose();
        Temp.Dispose();
    }
}
