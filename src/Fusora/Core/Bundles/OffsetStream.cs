namespace Fusora.Core.Bundles;

/// <summary>Reads a stream as if it began at an offset. It owns the stream.</summary>
sealed class OffsetStream(Stream inner, long start) : Stream
{
    public override bool CanRead => inner.CanRead;
    public override bool CanSeek => inner.CanSeek;
    public override bool CanWrite => false;
    public override long Length => Math.Max(0, inner.Length - start);
    public override long Position { get; set; }

    public override int Read(byte[] buffer, int offset, int count)
    {
        inner.Position = start + Position;
        int read = inner.Read(buffer, offset, count);
        Position += read;
        return read;
    }

    public override long Seek(long offset, SeekOrigin origin)
    {
        long target = offset + origin switch { SeekOrigin.Begin => 0, SeekOrigin.Current => Position, _ => Length };
        return Position = target >= 0 ? target : throw new IOException("Cannot seek before the start.");
    }

    public override void Flush() { }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            inner.Dispose();
        base.Dispose(disposing);
    }
}
