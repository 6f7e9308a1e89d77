using System.Globalization;
using Brasserio.Engine.Scenes;
using Brasserio.Features.DataPlatform;
using Brasserio.Features.EventFestivals;
using Brasserio.Features.EventFestivals.Persistence;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventStates;
using Brasserio.Packages.Injection;

namespace Brasserio.Services.HostRun;

/// <summary>What the headless host's summary says of the game at the end of a run, read from the game's own features.</summary>
public static class HeadlessRunReport
{
    /// <summary>The event season: its id, its points and the milestone the player works towards.</summary>
    public static string Season(GameApplication game)
    {
        if (game.Scenes.ScopeOf(SceneIndex.Game) is not { } scope) return "season unknown: the game scene is not up";
        var meta = scope.Resolve<IEventSeasonCollectionModel>().MetaModel;
        if (meta.Id < 0) return "season none";
        var milestone = scope.Resolve<IActiveEventSeasonMilestoneModel>().Current.CurrentValue;
        return string.Create(CultureInfo.InvariantCulture,
            $"season {meta.Id} ({meta.State.CurrentValue}): {meta.Points.CurrentValue:0} points, active milestone {milestone.Id} of {milestone.PointsRequirement.RequiredPoints:0}");
    }

    /// <summary>The current festival as the game sees it; null while the game scene is not up.</summary>
    public static string? Festival(GameApplication game) =>
        game.Scenes.ScopeOf(SceneIndex.Game)?.Resolve<IEventFestivalCollectionProvider>().MetaModifier is { } current ? DescribeFestival(current) : null;

    /// <summary>The festival's id and whether it can be played now, and a locked feature said so.</summary>
    public static string DescribeFestival(IEventFestivalMetaProvider festival)
    {
        if (festival.Id == EventFestivalCollectionPersistence.DefaultId) return "none stored";
        var locked = festival.State.CurrentValue == EventState.PreAnnounced ? " (the festival feature is still locked)" : "";
        if (festival.IsRunning) return FormattableString.Invariant($"{festival.Id} playable until {festival.EndAtUtc:u}{locked}");
        if (festival.IsAnnounced) return FormattableString.Invariant($"{festival.Id} announced, playable from {festival.StartAtUtc:u}{locked}");
        return $"{festival.Id} over";
    }

    /// <summary>The analytics events the run published, each name with how often.</summary>
    public static IReadOnlyList<(string Name, int Count)> AnalyticsEvents(GameApplication game) => game.ProjectScope.Resolve<DataPlatformSdk>().PublishedEventNames;
}
