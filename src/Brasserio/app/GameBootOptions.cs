using Brasserio.Packages.Device;
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Features.DataPrivacy;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Injection;
using Brasserio.Services.Audio;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.Device;
using Brasserio.Packages.Network;
using Brasserio.Services.Installers;
using Brasserio.Services.Localization;
using Brasserio.Services.LocalAdPlayer;
using Brasserio.Services.LocalTestStore;
using Brasserio.Services.PushNotifications;
using Brasserio.Services.StaticData;

namespace Brasserio;

/// <summary>How a host starts the game; everything left out takes the desktop's default.</summary>
public sealed record GameBootOptions
{
    /// <summary>Where the engine's log lines go; by default the log file of the data folder and the console.</summary>
    public IEngineLog? EngineLog { get; init; }

    /// <summary>The seed of the game's one random generator: one seed, one run, every time.</summary>
    public int Seed { get; init; } = DefaultSeed;

    /// <summary>The seed of a run that names none; hosts that want variety pick their own.</summary>
    public const int DefaultSeed = 1;

    /// <summary>The seed of a new savegame's id, so a seeded run writes the same savegame; null gives a random id.</summary>
    public int? SavegameIdSeed { get; init; }

    public IDeviceLocale? DeviceLocale { get; init; }
    public IFrameRateTarget? FrameRateTarget { get; init; }

    /// <summary>How the host stops when the player quits; without one, the request is only recorded.</summary>
    public IApplicationQuit? ApplicationQuit { get; init; }

    /// <summary>The build's backend; by default the one of the shipped version record.</summary>
    public BackendConfiguration? Backend { get; init; }

    /// <summary>The data pack's folder; by default the one shipped beside the game.</summary>
    public string? DataPackRoot { get; init; }

    /// <summary>
    /// A data pack already read and checked, used instead of reading <see cref="DataPackRoot"/>: tests that boot
    /// many games read the shipped pack once.
    /// </summary>
    public StaticDataPack? DataPack { get; init; }

    /// <summary>
    /// The shipped data pack as the host reads it before the game is built (the window opens first), used instead of
    /// reading it here; a read that failed fails the game root with the loader's message.
    /// </summary>
    public Task<StaticDataPack>? DataPackReading { get; init; }

    public IReadOnlyList<ConfigByRestaurant>? PreLoadingList { get; init; }
    public IRestaurantConfigLoader? RestaurantConfigLoader { get; init; }

    /// <summary>
    /// Whether the promises log through this game's logger. The promises have one logger per process, so only the
    /// process's one game takes it; tests that run several games side by side leave it alone.
    /// </summary>
    public bool OwnsPromiseLogger { get; init; } = true;

    /// <summary>
    /// Whether the developer dumps go to this game's data folder and its errors flash on screen. Both are one per
    /// process, as the promise logger is.
    /// </summary>
    public bool OwnsDebugOutput { get; init; } = true;

    /// <summary>
    /// Whether the game's texts are set up in the process's one slot. Tests that run several games side by side give
    /// each its own, which the game enters for all its work.
    /// </summary>
    public bool SharesTexts { get; init; } = true;

    /// <summary>Whether the host draws: the headless host does not, so it builds no views of actors.</summary>
    public bool DrawsWorld { get; init; } = true;

    /// <summary>
    /// Whether a full garbage collection runs before each restaurant's configuration is loaded, so the previous
    /// restaurant's memory is returned first. Tests that run many games in one process leave it out: each forced
    /// collection stops every game of the process.
    /// </summary>
    public bool CollectsBeforeRestaurantLoad { get; init; } = true;

    /// <summary>Whether every frame lays the interface out; the headless host, which draws nothing, does not.</summary>
    public bool LaysOutInterface { get; init; } = true;

    /// <summary>
    /// The clock of the timed saves; by default the game's. A host whose game clock runs ahead of the real one gives
    /// the real one, so a fast run does not pack the whole game every few milliseconds.
    /// </summary>
    public TimeProvider? SaveClock { get; init; }

    /// <summary>
    /// The real clock the network follows (time-outs, retry waits, polling, validity) and, unless <see cref="SaveClock"/>
    /// says otherwise, the timed saves; by default the game's. The hosts give the system's clock; a test gives one it
    /// moves. The game follows it at the start of every frame, so its timers fire inside the frame.
    /// </summary>
    public TimeProvider? NetworkClock { get; init; }

    /// <summary>The backend server the game talks to; none by default, so a game started by a test reaches no server.</summary>
    public IBackendServerSource? BackendServer { get; init; }

    /// <summary>How far the game's UTC clock stands from the real one (development builds, to reach later live events).</summary>
    public TimeSpan LiveClockOffset { get; init; }
    /// <summary>
    /// Whether the first scene asks for consent. Only the window has a player to answer it, so it alone sets
    /// <see cref="ConsentPromptMode.AskOnce"/>; every other host plays with what is stored and writes nothing.
    /// </summary>
    public ConsentPromptMode ConsentPrompt { get; init; } = ConsentPromptMode.CannotAsk;

    /// <summary>
    /// Whether the tutorials that start on their own (the new player's and those of the restaurant's features) are marked
    /// skipped as the savegame loads, so a game plays its restaurant as it is: the balancing player, the benchmarks and
    /// tests that play a plain restaurant; a player always gets them.
    /// </summary>
    public bool SkipsTutorials { get; init; }

    /// <summary>The invite link the game was started with, checked by the host; none by default.</summary>
    public string? InviteLink { get; init; }

    /// <summary>Where the game's sound goes; by default nowhere, and the log says so once.</summary>
    public IAudioPlayer? AudioPlayer { get; init; }

    /// <summary>
    /// What the window lends the reminders to show them on the desktop; without it (headless, tests) each reminder is
    /// written to the log at its time.
    /// </summary>
    public DesktopNotificationHost? DesktopNotifications { get; init; }

    /// <summary>Where a shared invite link goes; by default it is only kept and its making logged.</summary>
    public IShareSheet? ShareSheet { get; init; }

    /// <summary>
    /// Runs the game as a debug build (true) or a release build (false) whatever it was compiled as; null takes the
    /// compiled flag. The benchmarks, compiled for release, measure the development build's cheats through it.
    /// </summary>
    public bool? DebugBuild { get; init; }

    /// <summary>Whether the machine is online; by default its network interfaces say (tests fake it).</summary>
    public INetworkReachabilityProbe? NetworkProbe { get; init; }

    /// <summary>What opens outside links; by default the desktop's browser.</summary>
    public IUrlOpener? UrlOpener { get; init; }

    /// <summary>Where the desktop's opener of links is looked up, as a PATH; by default the game's own PATH.</summary>
    public string? UrlOpenerSearchPath { get; init; }

    /// <summary>The window's clipboard; by default one in memory.</summary>
    public IClipboard? Clipboard { get; init; }

    /// <summary>The window's textures drawn from shapes; by default none, and what would use one draws its shapes.</summary>
    public ITextureRenderer? TextureRenderer { get; init; }
    /// <summary>In a development build, the local test store's standing answer to every purchase (<c>--store-outcome</c>); null asks the player.</summary>
    public StoreConfirmationOutcome? StoreOutcome { get; init; }

    /// <summary>How every local advert ends by itself (the headless host's, or <c>--ad-outcome</c>); null shows each on screen for the player.</summary>
    public LocalAdOutcome? AdOutcome { get; init; }

    /// <summary>
    /// Whether the game asks the player by itself whether it may track them, once the start tutorial is done. Only the
    /// window has a player to answer, so it alone sets it; elsewhere the question comes only when something opens it.
    /// </summary>
    public bool AsksForTracking { get; init; }

    /// <summary>
    /// The platform sign-in's identity file; by default one in the data folder, so a game a test starts signs in as
    /// nobody else. The window names the one of the user's configuration folder, shared by all its data folders.
    /// </summary>
    public string? IdentityFile { get; init; }

    /// <summary>Further installers of the savegame scene, run after its own.</summary>
    public IReadOnlyList<IInstaller> SavegameSceneInstallers { get; init; } = [];

    /// <summary>Further installers of every game scene, run after its own (tests put a feature not bound yet in its place).</summary>
    public IReadOnlyList<IInstaller> GameSceneInstallers { get; init; } = [];
}
