using Brasserio.Packages.Device;
using Brasserio.Engine;
using Brasserio.Engine.Logging;
using Brasserio.Engine.Scenes;
using Brasserio.Packages.Dispatching;
using Brasserio.Packages.Network;
using Brasserio.Services.Audio;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.Invites;
using Brasserio.Services.Device;
using Brasserio.Services.Localization;
using Brasserio.Services.PushNotifications;

namespace Brasserio.Services.Installers;

/// <summary>
/// What the host hands the project scope: the machine's clock, frames, folders, log and screen, and how it quits
/// (without a way of its own, quitting is only recorded), and
/// the clock of the timed saves when it is not the game's, the backend server (none when absent), and the invite link
/// it was started with, where shared links go, where sound goes (nowhere when absent) and what the window lends the
/// desktop notifications (without it they go to the log), and what says whether the machine is online (the operating
/// system when absent), and the clock that follows the real time for the network (the game's when absent).
/// </summary>
public sealed record ProjectEnvironment(
    TimeProvider Clock,
    FrameDispatcher Dispatcher,
    SceneHost Scenes,
    DataFolder DataFolder,
    IEngineLog EngineLog,
    IDeviceLocale DeviceLocale,
    IFrameRateTarget FrameRateTarget,
    IApplicationQuit? ApplicationQuit = null,
    TimeProvider? SaveClock = null,
    IBackendServerSource? BackendServer = null,
    string? InviteLink = null,
    IShareSheet? ShareSheet = null,
    IAudioPlayer? AudioPlayer = null,
    DesktopNotificationHost? DesktopNotifications = null,
    string? IdentityFile = null,
    IClipboard? Clipboard = null,
    SimulationPace? Pace = null,
    bool? DebugBuild = null,
    INetworkReachabilityProbe? NetworkProbe = null,
    ITextureRenderer? TextureRenderer = null,
    TimeProvider? NetworkClock = null,
    IUrlOpener? UrlOpener = null,
    string? UrlOpenerSearchPath = null);
