using Microsoft.AspNetCore.Http;

namespace Brasserio.Server.Guards;

/// <summary>A raw request body read into one array of its own size, never past the limit.</summary>
public static class RequestBody
{
    private const int ChunkedStart = 64 * 1024;

    /// <summary>Throws <see cref="BadHttpRequestException"/> (413) for a body over <paramref name="limit"/> bytes.</summary>
    public static async Task<byte[]> ReadAsync(HttpRequest request, long limit, CancellationToken cancellation)
    {
        if (request.ContentLength is { } length)
        {
            if (length > limit) throw TooLarge(limit);
            var body = new byte[length];
            await request.Body.ReadExactlyAsync(body, cancellation);
            return body;
        }
        // Chunked: no length to size the array by, so it doubles up to the limit and is cut to the body once.
        var buffer = new byte[(int)Math.Min(limit + 1, ChunkedStart)];
        var filled = 0;
        while (true)
        {
            if (filled == buffer.Length)
            {
                if (filled > limit) throw TooLarge(limit);
                Array.Resize(ref buffer, (int)Math.Min(limit + 1, (long)buffer.Length * 2));
            }
            var read = await request.Body.ReadAsync(buffer.AsMemory(filled), cancellation);
            if (read == 0) break;
            filled += read;
        }
        if (filled > limit) throw TooLarge(limit);
        return filled == buffer.Length ? buffer : buffer[..filled];
    }

    private static BadHttpRequestException TooLarge(long limit) =>
        new($"The request body is too large: at most {limit} bytes.", StatusCodes.Status413PayloadTooLarge);
}
