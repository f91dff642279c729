using System.Buffers;
using System.IO.Pipelines;

namespace Zorvel.Backend;

/// <summary>
/// A request body that gives up when nothing arrives for a while. The web server's own rate is an average over the whole
/// body, so a client that sends most of a large body at once could then hold it, and the memory it fills, for hours. A body
/// slower than the least rate its request is given is dropped in the same way.
/// </summary>
sealed class StallGuard(PipeReader body) : Stream
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        try
        {
            // What has arrived already is taken without a timer: most bodies arrive whole with their headers.
            if (!body.TryRead(out var result))
                result = await WaitAsync(cancellationToken).ConfigureAwait(false);
            return Take(result, buffer.Span);
        }
        catch (Microsoft.AspNetCore.Http.BadHttpRequestException error) when (error.StatusCode == Microsoft.AspNetCore.Http.StatusCodes.Status408RequestTimeout)
        {
            // Arriving, but slower than the web server's least rate for this request.
            throw new StalledBodyException();
        }
    }

    async ValueTask<ReadResult> WaitAsync(CancellationToken cancellationToken)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken);
        patience.CancelAfter(Patience);
        try
        {
            return await body.ReadAsync(patience.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (!cancellationToken.IsCancellationRequested)
        {
            throw new StalledBodyException();
        }
    }

    int Take(ReadResult result, Span<byte> buffer)
    {
        var arrived = result.Buffer;
        int count = (int)Math.Min(arrived.Length, buffer.Length);
        arrived.Slice(0, count).CopyTo(buffer);
        body.AdvanceTo(arrived.GetPosition(count));
        return count;
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException("Bodies are read asynchronously.");

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}

/// <summary>Nothing more of the body arrived in time; its connection is dropped unanswered.</summary>
sealed class StalledBodyException() : IOException("The request body stopped arriving.");
