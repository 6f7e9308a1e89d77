using System.Globalization;
using Brasserio.Engine.Scenes;
using Brasserio.Features.EventSeasons;
using Brasserio.Packages.Injection;

namespace Brasserio.Desktop;

/// <summary>The event season as the headless summary names it: its id, its points and the milestone the player works towards.</summary>
public static class HeadlessSeasonReport
{
    public static string Describe(GameApplication game)
    {
        if (game.Scenes.ScopeOf(SceneIndex.Game) is not { } scope) return "season unknown: the game scene is not up";
        var meta = scope.Resolve<IEventSeasonCollectionModel>().MetaModel;
        if (meta.Id < 0) return "season none";
        var milestone = scope.Resolve<IActiveEventSeasonMilestoneModel>().Current.CurrentValue;
        return string.Create(CultureInfo.InvariantCulture,
            $"season {meta.Id} ({meta.State.CurrentValue}): {meta.Points.CurrentValue:0} points, active milestone {milestone.Id} of {milestone.PointsRequirement.RequiredPoints:0}");
    }
}
