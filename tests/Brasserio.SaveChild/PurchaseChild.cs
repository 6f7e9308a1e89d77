using System.Globalization;
using Brasserio.Desktop;
using Brasserio.Engine;
using Brasserio.Engine.Scenes;
using Brasserio.Features.IapPackages;
using Brasserio.Features.SavegameSystem;
using Brasserio.Services.Backend;
using Brasserio.Services.Halvard;
using Brasserio.Services.IapClient;
using Brasserio.Services.LocalTestStore;
using R3;

namespace Brasserio.SaveChild;

/// <summary>
/// Usage: Brasserio.SaveChild purchase &lt;data folder&gt; &lt;backend URL&gt; [&lt;IapId to buy&gt;]
/// Runs the whole game headless over the backend, its store answering every confirmation with "Buy", until killed.
/// Prints "store &lt;player id&gt;" once the store is initialized (and then buys the package, when one is named), and
/// "state &lt;gems&gt; &lt;transaction ids of the purchase history, comma-separated&gt;" at the start and whenever either changes,
/// and "succeeded &lt;transaction id&gt;" for each purchase analytics hears of.
/// The clock runs five times as fast as the real one, so the store's retries come quickly; saves count real seconds.
/// </summary>
internal static class PurchaseChild
{
    public static void Run(string[] args, StartJitProfile? profile)
    {
        var folder = args[0];
        var scaled = new ScaledTimeProvider(1);
        var clock = new VirtualTimeProvider(scaled.GetUtcNow());
        using var application = new GameApplication(clock, new DataFolder(folder), new GameBootOptions
        {
            SkipsTutorials = true,
            SaveClock = TimeProvider.System,
            BackendServer = new RemoteBackendServer(new Uri(args[1])),
            StoreOutcome = StoreConfirmationOutcome.Buy,
        });
        GameChildProfile.EndWhenUp(application, profile);
        IapId? toBuy = args.Length > 2 ? Enum.Parse<IapId>(args[2]) : null;
        var loop = new FrameLoop(application);
        var last = clock.GetUtcNow();
        string? state = null;
        var storeShown = false;
        IDisposable? succeeded = null;
        while (true)
        {
            var now = scaled.GetUtcNow();
            if (now > clock.GetUtcNow()) clock.Advance(now - clock.GetUtcNow());
            loop.RunFrame((now - last).TotalSeconds);
            last = now;
            if (application.Scenes.ScopeOf(SceneIndex.Savegame)?.Resolve<Savegame>() is { } savegame)
            {
                var history = savegame.Data.PlayerStatisticsSavegame.IapStatisticsSavegame.PurchaseHistory.Select(p => p.TransactionId);
                var current = string.Create(CultureInfo.InvariantCulture, $"state {savegame.Data.GemSavegame.Amount} {string.Join(",", history)}");
                if (current != state) Console.Out.WriteLine(state = current);
            }
            if (succeeded is null && application.GameRoot?.Resolve<IPurchaseSucceededEventSource>() is { } events)
                succeeded = events.OnEvent.Subscribe(e => Console.Out.WriteLine("succeeded " + e.TransactionId));
            if (!storeShown && application.GameRoot?.Resolve<IIapService>() is { IsInitialized.CurrentValue: true }
                && application.Scenes.ScopeOf(SceneIndex.Game)?.Resolve<IIapPackageCollectionProvider>() is { } packages)
            {
                storeShown = true;
                Console.Out.WriteLine("store " + application.GameRoot.Resolve<IOrlundIdStorage>().Get().ValueOr(""));
                if (toBuy is { } id) packages.Item(id).Purchase();
            }
            Console.Out.Flush();
            Thread.Sleep(2);
        }
    }
}
