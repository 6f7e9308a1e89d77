using Brasserio.Packages.Injection;

namespace Brasserio.Features.TutorialDialog.Installation;

/// <summary>The tutorials' dialog: its view, its state and its controller.</summary>
public sealed class TutorialDialogInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<TutorialDialogView>();
        bind.Single<TutorialDialogModel>().As<ITutorialDialogProvider>().As<ITutorialDialogModifier>();
        bind.Eager<TutorialDialogController>();
    }
}
