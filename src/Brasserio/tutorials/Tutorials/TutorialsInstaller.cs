using Autofac;
using Brasserio.Features.TutorialArrow;
using Brasserio.Features.TutorialDialog;
using Brasserio.Features.Tutorials.Persistence;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Tutorials.Installation;

/// <summary>The tutorial framework of the game scope, rebuilt on every restaurant switch: tutorial mode starts off and the variant is read again.</summary>
public sealed class TutorialsInstaller : IInstaller
{
    /// <summary>The tutorials whose flows are not built yet; each flow takes its id off this list.</summary>
    public static IReadOnlyList<TutorialId> StandInTutorials { get; } = Enum.GetValues<TutorialId>();

    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<TutorialVariantModel>().As<ITutorialVariantProvider>().As<ITutorialVariantModifier>();
        bind.Single<TutorialArrowModel>().As<ITutorialArrowProvider>().As<ITutorialArrowModifier>();
        bind.Single<TutorialArrowAnchorMediator>().As<ITutorialArrowRegistrar>().As<ITutorialArrowResolver>();
        bind.Single<TutorialArrowView>();
        bind.Eager<TutorialArrowController>();
        bind.Single<TutorialDialogModel>().As<ITutorialDialogProvider>().As<ITutorialDialogModifier>();
        bind.Single<TutorialDialogView>();
        bind.Eager<TutorialDialogController>();
        bind.Single<TutorialModeSwitches>();
        bind.Single<TutorialModeModel>().AsImplementedInterfaces();
        bind.Single<TutorialScrollViewDisabler.Factory>();
        bind.Single<TutorialModelServices>();
        bind.Transient<StartTutorialModeStep>();
        bind.Single<StartTutorialModeStep.Factory>();
        bind.Transient<EndTutorialModeStep>();
        bind.Single<EndTutorialModeStep.Factory>();
        foreach (var id in StandInTutorials)
            bind.Single(c => new StandInTutorialModel(id, c.Resolve<ITutorialCollectionPersistence>())).As<ITutorialProvider>();
        bind.Single<TutorialCollectionModel>().As<ITutorialCollectionProvider>();
    }
}
