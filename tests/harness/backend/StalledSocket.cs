using System.Net.WebSockets;

namespace Zorvel.Testing;

/// <summary>
/// A room link's socket that stops reading once <see cref="Stall"/> is called, until <paramref name="reading"/> completes: what the
/// service sends then waits in the system's buffers and in the service. The room client reads its socket ahead of its handlers into
/// a queue of its own, so a handler that waits does not stop it.
/// </summary>
sealed class StalledSocket(WebSocket inner, Task reading) : WebSocket
{
    readonly TaskCompletionSource gone = new(TaskCreationOptions.RunContinuationsAsynchronously);
    volatile bool stalled;

    public override WebSocketCloseStatus? CloseStatus => inner.CloseStatus;

    public override string? CloseStatusDescription => inner.CloseStatusDescription;

    public override WebSocketState State => inner.State;

    public override string? SubProtocol => inner.SubProtocol;

    /// <summary>From here on nothing more is read until the reading is let go on.</summary>
    public void Stall() => stalled = true;

    public override async ValueTask<ValueWebSocketReceiveResult> ReceiveAsync(Memory<byte> buffer, CancellationToken cancellationToken)
    {
        await HoldAsync(cancellationToken);
        return await inner.ReceiveAsync(buffer, cancellationToken);
    }

    public override async Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancellationToken)
    {
        await HoldAsync(cancellationToken);
        return await inner.ReceiveAsync(buffer, cancellationToken);
    }

    public override ValueTask SendAsync(ReadOnlyMemory<byte> buffer, WebSocketMessageType messageType, bool endOfMessage, CancellationToken cancellationToken) =>
        inner.SendAsync(buffer, messageType, endOfMessage, cancellationToken);

    public override Task SendAsync(ArraySegment<byte> buffer, WebSocketMessageType messageType, bool endOfMessage, CancellationToken cancellationToken) =>
        inner.SendAsync(buffer, messageType, endOfMessage, cancellationToken);

    public override Task CloseAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) =>
        inner.CloseAsync(closeStatus, statusDescription, cancellationToken);

    public override Task CloseOutputAsync(WebSocketCloseStatus closeStatus, string? statusDescription, CancellationToken cancellationToken) =>
        inner.CloseOutputAsync(closeStatus, statusDescription, cancellationToken);

    public override void Abort()
    {
        gone.TrySetResult();
        inner.Abort();
    }

    public override void Dispose()
    {
        gone.TrySetResult();
        inner.Dispose();
    }

    /// <summary>An aborted or disposed socket reads on, so that the client learns it is gone.</summary>
    async Task HoldAsync(CancellationToken cancellationToken)
    {
        if (stalled)
            await Task.WhenAny(reading, gone.Task).WaitAsync(cancellationToken);
    }
}
