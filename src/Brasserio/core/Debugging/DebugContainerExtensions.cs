using System.Diagnostics.CodeAnalysis;
using Brasserio.Packages.BuildInformation;
using Brasserio.Packages.Injection;
using Brasserio.Services.Device;

namespace Brasserio.Packages.Debugging;

/// <summary>Bindings that exist only in builds meant for developers.</summary>
public static class DebugContainerExtensions
{
    /// <summary>In a debug build, binds T under its interfaces and itself, one instance made with the scope.</summary>
    public static IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle>? BindCheat<[DynamicallyAccessedMembers(ScopeBuilder.Built)] T>(this ScopeBuilder bind) where T : notnull =>
        BindCheat<T>(bind, DebugBuildFlag.IsDebugBuild);

    /// <summary>
    /// In a development build (a debug build on the development backend), binds T under its interfaces and itself, one
    /// instance made with the scope, and returns the binding for the caller to complete; otherwise binds nothing and
    /// returns null. The caller passes the game's one answer to that question, so neither a release build nor a build
    /// forced onto the production backend gets any of these bindings.
    /// </summary>
    public static IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle>? BindDebug<[DynamicallyAccessedMembers(ScopeBuilder.Built)] T>(this ScopeBuilder bind,
        IDebugService debug) where T : notnull =>
        debug.IsDevelopmentBuild ? bind.Eager<T>().AsImplementedInterfaces() : null;

    public static IRegistrationBuilder<object, ConcreteReflectionActivatorData, SingleRegistrationStyle>? BindCheat<[DynamicallyAccessedMembers(ScopeBuilder.Built)] T>(this ScopeBuilder bind, bool isDebugBuild)
        where T : notnull =>
        isDebugBuild ? bind.Eager<T>().AsImplementedInterfaces() : null;
}
