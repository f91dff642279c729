using Microsoft.AspNetCore.SignalR;
using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

/// <summary>Carries requests to the <see cref="RoomService"/> and its events back. A connection's calls run one at a time.</summary>
sealed class RoomHub(RoomService service) : Hub
{
    static readonly TimeSpan HangUpGrace = TimeSpan.FromSeconds(5);

    RoomSession Session => (RoomSession)Context.Items[nameof(Session)]!;

    public override Task OnConnectedAsync()
    {
        // Admitted as its upgrade was asked for (RoomEndpoints); ended meanwhile, it goes without a word.
        if (RoomEndpoints.LinkOf(Context.GetHttpContext()) is not { } id || service.Start(id, Context.Abort) is not { } session)
        {
            Context.Abort();
            return Task.CompletedTask;
        }

        Context.Items[nameof(Session)] = session;
        _ = Forward(session, Clients.Caller, Context);
        return Task.CompletedTask;
    }

    public override Task OnDisconnectedAsync(Exception? exception)
    {
        if (Context.Items.ContainsKey(nameof(Session)))
            service.End(Session, DisconnectCause.ByClientLogic);
        return Task.CompletedTask;
    }

    public Task Introduce(Introduce? request) => service.Authenticate(Session, request);

    public void Heartbeat(Heartbeat? request) => service.Handle(Session, request);

    public void Pause(Pause? request) => service.Handle(Session, request);

    public void JoinLobby(JoinLobby? request) => service.Handle(Session, request);

    public void JoinRandomRoom(JoinRandomRoom? request) => service.Handle(Session, request);

    public void CreateRoom(CreateRoom? request) => service.Handle(Session, request);

    public void RejoinRoom(RejoinRoom? request) => service.Handle(Session, request);

    public void LeaveRoom(LeaveRoom? request) => service.Handle(Session, request);

    public void SetRoomAccess(SetRoomAccess? request) => service.Handle(Session, request);

    public void SetRoomProperties(SetRoomProperties? request) => service.Handle(Session, request);

    public void SetPlayerProperties(SetPlayerProperties? request) => service.Handle(Session, request);

    public void SetMaster(SetMaster? request) => service.Handle(Session, request);

    public void LeadToScene(LeadToScene? request) => service.Handle(Session, request);

    public void PacketCall(PacketCall? request) => service.Handle(Session, request);

    /// <summary>One writer for each connection keeps its events in order, and a slow client holds up nobody else.</summary>
    static async Task Forward(RoomSession session, IClientProxy client, HubCallerContext connection)
    {
        var gone = connection.ConnectionAborted;
        try
        {
            await foreach (var message in session.Outbox.ReadAllAsync())
            {
                try
                {
                    await client.SendAsync(message.GetType().Name, message);
                }
                finally
                {
                    session.Written(message);
                }
            }

            // The client hangs up once it has read why; cutting it off at once could lose the reason.
            await Task.Delay(HangUpGrace, gone).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
        finally
        {
            session.Drain();
            connection.Abort();
        }
    }
}
