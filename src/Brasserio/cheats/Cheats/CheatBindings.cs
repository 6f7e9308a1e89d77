using System.Diagnostics.CodeAnalysis;
using Brasserio.Packages.Debugging;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Features.Cheats;

/// <summary>How a cheats folder binds its containers.</summary>
public static class CheatBindings
{
    /// <summary>In a development build, a container the debug options panel lists, made with the scope; otherwise nothing.</summary>
    public static void Cheat<[DynamicallyAccessedMembers(ScopeBuilder.Built)] T>(this ScopeBuilder bind, IDebugService debug) where T : AbstractCheatContainer =>
        bind.BindCheat<T>(debug.IsDevelopmentBuild)?.As<AbstractCheatContainer>();
}
