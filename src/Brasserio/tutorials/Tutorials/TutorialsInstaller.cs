using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tutorials.Installation;

/// <summary>
/// The tutorial framework of the game scope, the same in every restaurant and rebuilt on every switch: tutorial
/// mode starts off, the variant is read again; the steps and every tutorial's flow install themselves right after,
/// each tutorial's folder in the order of its id.
/// </summary>
public sealed class TutorialsInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<TutorialModeModel>().AsImplementedInterfaces();
        bind.Single<TutorialVariantModel>().As<ITutorialVariantProvider>().As<ITutorialVariantModifier>();
        bind.Single<TutorialCollectionModel>().As<ITutorialCollectionProvider>();
        // What tutorial mode and the models lean on, ahead of the models that take it.
        bind.Single<TutorialModeSwitches>();
        bind.Single<TutorialScrollViewDisabler.Factory>();
        bind.Single<TutorialModelServices>();
        bind.Step<StartTutorialModeStep, StartTutorialModeStep.Factory>();
        bind.Step<EndTutorialModeStep, EndTutorialModeStep.Factory>();
        TutorialRoutes.Bind(bind);
    }
}
