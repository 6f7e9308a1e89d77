using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.HttpResults;
using Microsoft.AspNetCore.Mvc;

namespace Brasserio.Server.Guards;

/// <summary>
/// Every refusal's body: a problem details document whose detail is the readable reason and whose "member" names the
/// part of the request at fault (a JSON member's path, a header, a route value). "error" repeats the reason where the
/// game's clients have always read it.
/// </summary>
public static class ErrorAnswer
{
    public const string ErrorKey = "error";
    public const string MemberKey = "member";

    public static ProblemHttpResult Result(int status, string error, string? member = null) => TypedResults.Problem(Of(status, error, member));

    public static ProblemDetails Of(int status, string error, string? member = null)
    {
        var problem = new ProblemDetails { Status = status, Detail = error };
        problem.Extensions[ErrorKey] = error;
        if (member is not null) problem.Extensions[MemberKey] = member;
        return problem;
    }

    /// <summary>For the steps in front of the endpoints (guards, rates, the fallback), which write the answer themselves.</summary>
    public static Task WriteAsync(HttpContext context, int status, string error, string? member = null) =>
        Result(status, error, member).ExecuteAsync(context);
}
