using Autofac;
using Brasserio.Features.InstantBonuses;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Bubbles.Installation;

/// <summary>The HUD's side bar of instant bonus bubbles, drawn in the instant bonus layer.</summary>
public sealed class BubbleInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        bind.Single(c => c.Resolve<InstantBonusLayerView>().SideBar);
        bind.Single<SlidingBubbleSideBarController>();
    }
}
