using Brasserio.Engine.Ui;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.InputInterception;

/// <summary>The tap-anywhere-to-close catcher, laid over everything else on the given layer.</summary>
public sealed class InputInterceptionInstaller(UiNode layer) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(_ => new InputInterceptionModel(layer.Add(new UiBlocker("InputInterception")))).As<IInputInterceptionProvider>();
    }
}
