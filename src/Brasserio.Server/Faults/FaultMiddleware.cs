/*
 * Reads each request in full, stores it in the shared FaultScript, then takes at most one answer
 * for its path and acts it out. The answer decides whether the next delegate runs at all, and
 * whether its output reaches the client as it is, altered or not at all. Recording comes before
 * the answer, so even a dropped request can be found in the script's record.
 */
using System.Text;
using System.Text.RegularExpressions;
using Microsoft.AspNetCore.Http;

namespace Brasserio.Server.Faults;

/// <summary>Records each request, then gives the answer scripted for its path, if any, before the real endpoint.</summary>
public sealed class FaultMiddleware(RequestDelegate next, FaultScript script)
{
    public const string RequestsPath = "/_faults/requests";

    public async Task InvokeAsync(HttpContext context)
    {
        var request = context.Request;
        if (request.Path == RequestsPath)
        {
            await next(context);
            return;
        }
        request.EnableBuffering();
        // Not cut short when the client gives up: a request it abandoned at once is still on the record.
        var body = await new StreamReader(request.Body, Encoding.UTF8, leaveOpen: true).ReadToEndAsync(CancellationToken.None);
        // Rewound because the endpoint reads the same buffered stream and would otherwise find it
        // at its end.
        request.Body.Position = 0;
        script.Record(new RecordedRequest(request.Method, request.Path.Value ?? "", request.QueryString.Value ?? "",
            request.Headers.ToDictionary(h => h.Key, h => h.Value.ToString(), StringComparer.OrdinalIgnoreCase), body));

        // Taking an answer removes it from its queue, so a repeat of the same request gets the
        // next one, or the real endpoint once none is left.
        switch (script.Take(request.Path.Value ?? ""))
        {
            case null:
                await next(context);
                break;
            case FaultAnswer.Delay delay:
                // A client that gives up during the wait cancels it, and the exception keeps the
                // endpoint from running.
                await Task.Delay(delay.Duration, context.RequestAborted);
                await next(context);
                break;
            case FaultAnswer.Status status:
                context.Response.StatusCode = status.Code;
                if (status.Body is not null) await context.Response.WriteAsync(status.Body, context.RequestAborted);
                break;
            case FaultAnswer.Drop:
                context.Abort();
                break;
            case FaultAnswer.LoseAnswer:
                // The endpoint writes into memory, so its effects stay while its body never
                // reaches the client before the abort.
                context.Response.Body = new MemoryStream();
                await next(context);
                context.Abort();
                break;
            case FaultAnswer.Rewrite rewrite:
                await WriteRewritten(context, rewrite);
                break;
            case FaultAnswer.Garbage:
                context.Response.ContentType = "application/json";
                await context.Response.WriteAsync(FaultAnswer.GarbageBody, context.RequestAborted);
                break;
            case FaultAnswer.Empty:
                context.Response.ContentLength = 0;
                break;
            case FaultAnswer.Oversized oversized:
                await WriteOversized(context, oversized.Bytes);
                break;
        }
    }

    private async Task WriteRewritten(HttpContext context, FaultAnswer.Rewrite rewrite)
    {
        var original = context.Response.Body;
        var buffer = new MemoryStream();
        context.Response.Body = buffer;
        await next(context);
        // The pattern is a regular expression, unlike a rule's path, and the replacement may use
        // its groups, such as $1.
        var text = Regex.Replace(Encoding.UTF8.GetString(buffer.ToArray()), rewrite.Pattern, rewrite.Replacement, RegexOptions.CultureInvariant);
        var bytes = Encoding.UTF8.GetBytes(text);
        context.Response.Body = original;
        // Replaces a length the endpoint may have set for its own body: turning "10" into "1000"
        // makes a 50-byte body 52 bytes.
        context.Response.ContentLength = bytes.Length;
        await original.WriteAsync(bytes, context.RequestAborted);
    }

    // {"padding":"xxxx…"}, exactly the asked length, written in pieces so the server never holds it whole.
    private static async Task WriteOversized(HttpContext context, long bytes)
    {
        var head = "{\"padding\":\""u8.ToArray();
        var tail = "\"}"u8.ToArray();
        // Head and tail take 12 and 2 bytes, so 100 asked gives 86 of fill; anything under 14
        // gives no fill and a 14-byte body.
        var fill = Math.Max(0, bytes - head.Length - tail.Length);
        context.Response.ContentType = "application/json";
        context.Response.ContentLength = head.Length + fill + tail.Length;
        var chunk = new byte[64 * 1024];
        Array.Fill(chunk, (byte)'x');
        var body = context.Response.Body;
        await body.WriteAsync(head, context.RequestAborted);
        // A fill of 100000 goes out as 65536 and then 34464 bytes.
        for (var left = fill; left > 0; left -= chunk.Length)
            await body.WriteAsync(chunk.AsMemory(0, (int)Math.Min(left, chunk.Length)), context.RequestAborted);
        await body.WriteAsync(tail, context.RequestAborted);
    }
}
