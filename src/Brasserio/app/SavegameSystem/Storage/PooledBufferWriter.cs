/*
 * A growable byte buffer for serializers: the caller asks for space with GetSpan or GetMemory,
 * fills it, then calls Advance to count the bytes as written. WrittenSpan shows the result until
 * the next growth or Dispose, since both hand the array back to the pool.
 */
using System.Buffers;

namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>Bytes written into arrays rented from the shared pool, grown by renting a larger one; disposing gives the array back.</summary>
internal sealed class PooledBufferWriter : IBufferWriter<byte>, IDisposable
{
    private byte[] _buffer;
    private int _written;

    public PooledBufferWriter(int capacity) => _buffer = ArrayPool<byte>.Shared.Rent(capacity);

    public ReadOnlySpan<byte> WrittenSpan => _buffer.AsSpan(0, _written);

    public void Advance(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        if (count > _buffer.Length - _written) throw new InvalidOperationException("Advanced past the end of the buffer.");
        _written += count;
    }

    public Memory<byte> GetMemory(int sizeHint = 0)
    {
        Reserve(sizeHint);
        return _buffer.AsMemory(_written);
    }

    public Span<byte> GetSpan(int sizeHint = 0)
    {
        Reserve(sizeHint);
        return _buffer.AsSpan(_written);
    }

    private void Reserve(int sizeHint)
    {
        // An empty array marks a disposed writer.
        ObjectDisposedException.ThrowIf(_buffer.Length == 0, this);
        // A hint of zero still yields at least one free byte, and the sum is a long so that it
        // cannot overflow.
        var needed = (long)_written + Math.Max(sizeHint, 1);
        if (needed <= _buffer.Length) return;
        if (needed > Array.MaxLength) throw new OutOfMemoryException($"A buffer of {needed} bytes is larger than an array may be.");
        // At least doubles: with 200 bytes written of 256 and a hint of 100, 300 are needed and
        // 512 requested.
        var larger = ArrayPool<byte>.Shared.Rent((int)Math.Min(Math.Max(needed, 2L * _buffer.Length), Array.MaxLength));
        WrittenSpan.CopyTo(larger);
        ArrayPool<byte>.Shared.Return(_buffer);
        _buffer = larger;
    }

    public void Dispose()
    {
        // A second call must not return the same array twice.
        if (_buffer.Length == 0) return;
        ArrayPool<byte>.Shared.Return(_buffer);
        _buffer = [];
        _written = 0;
    }
}
