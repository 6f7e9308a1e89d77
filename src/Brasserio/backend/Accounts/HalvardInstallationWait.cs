using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Services.Backend;
using R3;

namespace Brasserio.Services.Halvard;

public static class HalvardInstallationWait
{
    /// <summary>Runs <paramref name="then"/> once the game has its account, as a player's press finds it; at once without a backend.</summary>
    public static void WhenInstalled(Scope game, Action then)
    {
        if (game.Resolve<BackendEndpoint>().Description == "none")
        {
            then();
            return;
        }
        game.Resolve<IHalvardInstallationService>().IsInstalled.Where(static installed => installed).Take(1)
            .Subscribe(then, static (_, action) => action()).AddTo(game.Resolve<IDisposer>());
    }
}
