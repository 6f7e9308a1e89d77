using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Brasserio.Server.Guards;

/// <summary>Every refusal's body: a readable reason and, for a bad JSON member, its path.</summary>
public sealed record ErrorAnswer(string Error, string? Member = null)
{
    public static IResult Result(int status, string error, string? member = null) =>
        Results.Json(new ErrorAnswer(error, member), ServerJson.Options, statusCode: status);

    public static Task WriteAsync(HttpContext context, int status, string error, string? member = null)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(JsonSerializer.Serialize(new ErrorAnswer(error, member), ServerJson.Options));
    }
}
