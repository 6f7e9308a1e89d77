/*
 * Checks that PooledBufferWriter keeps its bytes while it grows and refuses wrong use.
 */
using Brasserio.Features.SavegameSystem.Storage;

namespace Brasserio.Tests.App.SavegameSystem;

public sealed class PooledBufferWriterTests
{
    [Theory]
    [InlineData(16, 10)]
    [InlineData(16, 16)]
    [InlineData(16, 5000)]
    public void Bytes_written_in_pieces_past_the_first_array_are_all_kept_in_order(int capacity, int count)
    {
        using var buffer = new PooledBufferWriter(capacity);
        // Pieces of 7 do not divide 16: the third starts at 14 and crosses the first array's end,
        // or fills it exactly when count is 16.
        for (var at = 0; at < count; at += 7)
        {
            var piece = Math.Min(7, count - at);
            var span = buffer.GetSpan(piece);
            for (var i = 0; i < piece; i++) span[i] = (byte)(at + i);
            buffer.Advance(piece);
        }

        Assert.Equal(Enumerable.Range(0, count).Select(i => (byte)i), buffer.WrittenSpan.ToArray());
    }

    [Fact]
    public void Advancing_past_what_was_asked_for_is_refused_and_a_disposed_buffer_hands_out_nothing()
    {
        var buffer = new PooledBufferWriter(16);
        // The length of the span is the room offered, so one byte more must be refused.
        var room = buffer.GetSpan().Length;

        Assert.Throws<InvalidOperationException>(() => buffer.Advance(room + 1));
        buffer.Dispose();
        Assert.Throws<ObjectDisposedException>(() => buffer.GetSpan());
    }
}
