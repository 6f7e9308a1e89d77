using Brasserio.Packages.Injection;

namespace Brasserio.Services.Ui;

/// <summary>The run's interface tree, for the scopes that put views into it.</summary>
public sealed class GameUiInstaller(GameUi ui) : IInstaller
{
    public void InstallBindings(ScopeBuilder bind) => bind.Instance(ui);
}
