using Brasserio.Engine.Ui;
using Brasserio.Features.WorldMapHud;
using Brasserio.Packages.Injection;

namespace Brasserio.Features.Stars.Installation;

/// <summary>The player's stars on the world map's bar, which installs itself just before.</summary>
public sealed class StarsWorldMapHudInstaller : IInstaller
{
    public void InstallBindings(ScopeBuilder bind)
    {
        // The player's stars over all restaurants, a counter per tier, on the bar's top edge at its left end.
        bind.Eager(c =>
        {
            var view = c.Resolve<WorldMapHudView>().Bar.Add(new Views.StarsWorldMapHudView(c.Resolve<Views.StarsConfig>())
                { Anchor = Anchors.TopLeft, Pivot = Pivots.BottomLeft, Position = new(Theme.SpacingLarge, -Theme.Spacing) });
            view.Inject(c.Resolve<IInjectableViewController<Views.StarsWorldMapHudView>>());
            return view;
        });
    }
}
