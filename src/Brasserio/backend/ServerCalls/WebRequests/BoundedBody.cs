using System.Text;

namespace Brasserio.Packages.ServerCalls.WebRequests;

/// <summary>Reads an answer's body (as bytes or UTF-8 text), refusing one longer than the reader's limit before it is all in memory.</summary>
public static class BoundedBody
{
    /// <exception cref="InvalidDataException">The body is longer than <paramref name="limit"/> bytes.</exception>
    public static async Task<string> ReadAsync(HttpContent content, long limit, CancellationToken cancellation) =>
        Encoding.UTF8.GetString(await ReadBytesAsync(content, limit, cancellation).ConfigureAwait(false));

    /// <exception cref="InvalidDataException">The body is longer than <paramref name="limit"/> bytes.</exception>
    public static async Task<byte[]> ReadBytesAsync(HttpContent content, long limit, CancellationToken cancellation)
    {
        if (content.Headers.ContentLength > limit) throw TooLarge(limit);
        await using var stream = await content.ReadAsStreamAsync(cancellation).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while ((read = await stream.ReadAsync(chunk, cancellation).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + read > limit) throw TooLarge(limit);
            buffer.Write(chunk, 0, read);
        }
        return buffer.ToArray();
    }

    private static InvalidDataException TooLarge(long limit) => new($"The answer is larger than {limit} bytes, the most this request reads.");
}
