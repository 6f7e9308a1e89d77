using Brasserio.Features.Tutorials;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.TutorialArrow.Installation;

/// <summary>The tutorials' arrow: its view, where it may point, its state and its controller.</summary>
public sealed class TutorialArrowInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single<TutorialArrowView>();
        bind.Single<TutorialArrowAnchorMediator>().As<ITutorialArrowRegistrar>().As<ITutorialArrowResolver>();
        bind.Single<TutorialArrowModel>().As<ITutorialArrowProvider>().As<ITutorialArrowModifier>();
        bind.Eager<TutorialArrowController>();
        bind.Eager<TutorialArrowFraming>();
    }
}
