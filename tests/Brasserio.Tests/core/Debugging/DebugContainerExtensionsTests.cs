using Autofac;
using Brasserio.Packages.Debugging;

namespace Brasserio.Tests.Core.Debugging;

public class DebugContainerExtensionsTests
{
    [Fact]
    public void A_cheat_in_a_debug_build_is_one_instance_under_its_interfaces_made_with_the_scope()
    {
        var made = new CreationLog();
        var builder = new ContainerBuilder();
        builder.RegisterInstance(made);

        DebugContainerExtensions.BindCheat<CashCheat>(builder, isDebugBuild: true);
        using var container = builder.Build();

        Assert.Equal(1, made.Count);
        Assert.Same(container.Resolve<ICashCheat>(), container.Resolve<CashCheat>());
        Assert.Equal(1, made.Count);
    }

    [Fact]
    public void A_release_build_binds_no_cheat()
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(new CreationLog());

        DebugContainerExtensions.BindCheat<CashCheat>(builder, isDebugBuild: false);
        using var container = builder.Build();

        Assert.False(container.IsRegistered<ICashCheat>());
        Assert.False(container.IsRegistered<CashCheat>());
    }

    [Fact]
    public void A_debug_binding_is_handed_back_for_the_caller_to_complete()
    {
        var made = new CreationLog();
        var builder = new ContainerBuilder();
        builder.RegisterInstance(made);

        var binding = DebugContainerExtensions.BindDebug<CashCheat>(builder, isDevelopmentBackend: true);
        Assert.NotNull(binding);
        binding.SingleInstance().AutoActivate();
        using var container = builder.Build();

        Assert.Equal(1, made.Count);
        Assert.Same(container.Resolve<ICashCheat>(), container.Resolve<CashCheat>());
    }

    [Fact]
    public void Without_the_development_backend_there_is_no_debug_binding()
    {
        var builder = new ContainerBuilder();
        builder.RegisterInstance(new CreationLog());

        var binding = DebugContainerExtensions.BindDebug<CashCheat>(builder, isDevelopmentBackend: false);
        using var container = builder.Build();

        Assert.Null(binding);
        Assert.False(container.IsRegistered<ICashCheat>());
    }

    public sealed class CreationLog
    {
        public int Count { get; set; }
    }

    public interface ICashCheat;

    public sealed class CashCheat : ICashCheat
    {
        public CashCheat(CreationLog log) => log.Count++;
    }
}
