using System.Security.Cryptography;
using Brasserio.Contracts.AbTests;
using Brasserio.Server.Guards;
using Brasserio.Server.Player;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server.AbTests;

/// <summary>
/// The A/B test sampler: a sampling draws the caller into the first test whose sampling window holds now (or answers
/// the group drawn before), an update answers a test's current state for a group. Both answer one flat test object,
/// or an empty 200 when there is none.
/// </summary>
public static class AbTestEndpoints
{
    public const string Prefix = "/api/sampler/v1/games/{gameId}";

    public static void MapAbTests(this IEndpointRouteBuilder app)
    {
        var sampler = app.MapGroup(Prefix).RequireSessionTicket();
        sampler.MapPost("/samplings", Sample);
        sampler.MapPost("/tests/{name}/{group}", Update);
    }

    // The sampling counts for the caller's own player only: a ticket cannot draw another player into a test.
    private static async Task<Results<Ok<Dictionary<string, object>>, Ok, ProblemHttpResult>> Sample(SamplingBody body, HttpContext http, IBackendStore store, AbTestTable tests, LiveEventSchedule schedule,
        TimeProvider clock, CancellationToken cancellation)
    {
        if (body.PlayFabId != SessionTicketFilter.PlayFabIdOf(http))
            return ErrorAnswer.Result(StatusCodes.Status401Unauthorized, "The session ticket is not PlayFabId's; a player samples only itself.", "PlayFabId");
        if (body.SessionCount < 0) return ErrorAnswer.Result(StatusCodes.Status400BadRequest, "SessionCount is negative.", "SessionCount");
        Version.TryParse(body.ClientVersion, out var client);
        // The schedule's clock: a moved live clock moves the tests' windows with the events'.
        var now = schedule.Now(clock);
        foreach (var test in tests.Rows)
        {
            if (now < test.SampleStartDate || now >= test.SampleEndDate || now >= test.EndDate) continue;
            if (client is null || client < Version.Parse(test.MinClientVersion)) continue;
            var drawn = Draw(test.Groups);
            var groupName = await store.RunAsync(work => work.AssignAsync(body.PlayFabId, test.Name, drawn.Name, clock.GetUtcNow().ToUnixTimeMilliseconds()),
                cancellation);
            // A group the table no longer has leaves the player in no test.
            if (test.Groups.FirstOrDefault(g => g.Name == groupName) is not { } group) return TypedResults.Ok();
            return TypedResults.Ok(AbTestTable.Answer(test, group));
        }
        return TypedResults.Ok();
    }

    private static Results<Ok<Dictionary<string, object>>, Ok, ProblemHttpResult> Update(string name, string group, AbTestTable tests)
    {
        if (!AbTestTable.IsName(name)) return ErrorAnswer.Result(StatusCodes.Status400BadRequest, "A test's name is letters, digits, '-' and '_' only.", "name");
        if (!AbTestTable.IsName(group)) return ErrorAnswer.Result(StatusCodes.Status400BadRequest, "A group's name is letters, digits, '-' and '_' only.", "group");
        return tests.Find(name) is { } test && test.Groups.FirstOrDefault(g => g.Name == group) is { } found
            ? TypedResults.Ok(AbTestTable.Answer(test, found))
            : TypedResults.Ok();
    }

    private static AbTestGroup Draw(IReadOnlyList<AbTestGroup> groups)
    {
        var ticket = RandomNumberGenerator.GetInt32(groups.Sum(g => g.Weight));
        foreach (var group in groups)
        {
            if (ticket < group.Weight) return group;
            ticket -= group.Weight;
        }
        return groups[^1];
    }
}
