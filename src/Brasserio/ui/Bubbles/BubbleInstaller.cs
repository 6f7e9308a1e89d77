/*
 * Binds the side bar that the instant bonus layer already holds, so the controller and the start
 * route work on that one view.
 */
using Brasserio.Services.StartRoutes;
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
        bind.StartRoute("side-bubbles", "The instant bonuses' three bubbles slid in on the HUD's side bar.", game =>
        {
            var bar = game.Resolve<SlidingBubbleSideBarView>();
            // TryAttach reorders the bar's children, not this list, so looping stays valid; a
            // bubble refused by a full bar is not slid in.
            foreach (var bubble in bar.Bubbles)
                if (bar.TryAttach(bubble)) bubble.SlideIn();
        });
    }
}
