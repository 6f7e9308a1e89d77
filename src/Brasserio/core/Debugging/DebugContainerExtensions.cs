using Autofac;
using Autofac.Builder;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Injection;

namespace Brasserio.Packages.Debugging;

/// <summary>Bindings that exist only in builds meant for developers.</summary>
public static class DebugContainerExtensions
{
    /// <summary>In a debug build, binds T under its interfaces and itself, one instance made with the scope.</summary>
    public static void BindCheat<T>(this ScopeBuilder bind) where T : notnull =>
        BindCheat<T>(bind, DebugBuildFlag.IsDebugBuild);

    /// <summary>
    /// With the development backend, binds T under its interfaces and itself, one instance made with the scope, and
    /// returns the binding for the caller to complete; otherwise binds nothing and returns null. The caller passes the
    /// game's one answer to that question (<c>IDebugService.IsDebug</c>), so a build forced onto the production backend
    /// gets none of these bindings either.
    /// </summary>
    public static IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle>? BindDebug<T>(this ScopeBuilder bind,
        bool isDevelopmentBackend) where T : notnull =>
        isDevelopmentBackend ? bind.Eager<T>().AsImplementedInterfaces() : null;

    internal static void BindCheat<T>(ScopeBuilder bind, bool isDebugBuild) where T : notnull
    {
        if (isDebugBuild) bind.Eager<T>().AsImplementedInterfaces();
    }
}
