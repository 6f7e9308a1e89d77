using Brasserio.Features.CheatSavegames.Installation;
using Brasserio.Features.CurrencyCheats;
using Brasserio.Features.GameLogsCheats;
using Brasserio.Features.HideUICheats;
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.Cheats.Installation;

/// <summary>
/// The cheats of the game scope, which exist only in a development build. A new container is one line of
/// <see cref="InstallBindings"/>, in the order the panel lists it.
/// </summary>
public sealed class CheatInstaller(IDebugService debug) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Install(new CheatSavegamesInstaller(debug));
        Cheat<GameLogsCheatContainer>(bind);
        Cheat<CurrencyCheatContainer>(bind);
        Cheat<HideUICheatContainer>(bind);
        bind.Eager<CheatInitializer>();
    }

    private void Cheat<T>(ScopeBuilder bind) where T : AbstractCheatContainer =>
        bind.BindCheat<T>(debug.IsDevelopmentBuild)?.As<AbstractCheatContainer>();
}
