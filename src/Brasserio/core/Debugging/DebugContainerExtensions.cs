using Autofac;
using Autofac.Builder;
using Brasserio.Packages.BuildInformation;

namespace Brasserio.Packages.Debugging;

/// <summary>Bindings that exist only in builds meant for developers.</summary>
public static class DebugContainerExtensions
{
    /// <summary>In a debug build, binds T under its interfaces and itself, one instance created with the scope.</summary>
    public static void BindCheat<T>(this ContainerBuilder container) where T : notnull =>
        BindCheat<T>(container, DebugBuildFlag.IsDebugBuild);

    /// <summary>
    /// With the development backend, binds T under its interfaces and itself and returns the binding for the
    /// caller to complete; otherwise binds nothing and returns null.
    /// </summary>
    public static IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle>? BindDebug<T>(this ContainerBuilder container)
        where T : notnull =>
        BindDebug<T>(container, CurrentVersion.IsDevelopmentBackend);

    internal static void BindCheat<T>(ContainerBuilder container, bool isDebugBuild) where T : notnull
    {
        if (!isDebugBuild) return;
        container.RegisterType<T>().AsImplementedInterfaces().AsSelf().SingleInstance().AutoActivate();
    }

    internal static IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle>? BindDebug<T>(ContainerBuilder container, bool isDevelopmentBackend)
        where T : notnull =>
        isDevelopmentBackend ? container.RegisterType<T>().AsImplementedInterfaces().AsSelf() : null;
}
