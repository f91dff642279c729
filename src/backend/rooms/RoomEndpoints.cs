using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

static class RoomEndpoints
{
    const int MaxMessageBytes = 64 * 1024;
    const string LinkKey = "link";

    /// <summary>Long enough for a phone on a slow network to send its first message; a link that has not is only held open.</summary>
    static readonly TimeSpan HandshakeTimeout = TimeSpan.FromSeconds(5);

    /// <summary>What a refused link is told, as the text of the 503 that its upgrade gets, and what the log says of it.</summary>
    static readonly Dictionary<LinkRefusal, (string Answer, string Logged)> Reasons = new()
    {
        [LinkRefusal.Network] = ("The room service is full, and your network holds as many of its links as any other, or one fewer. Try again in a minute.",
            "the room links were all taken and that address holds the most, or one fewer"),
        [LinkRefusal.Full] = ("The room service is full, and no network holds more than one of its links. Try again in a minute.",
            "the room links were all taken, and no address held more than one"),
        [LinkRefusal.Taken] = ("The room service is full, and your network has taken many places from others in the last minute. Try again in a minute.",
            "the room links were all taken and that address had taken many places from others in the last minute"),
    };

    public static void AddRooms(this IServiceCollection services)
    {
        services.AddSingleton<RoomPairings>();
        services.AddSingleton(provider => new RoomService(
            provider.GetRequiredService<TimeProvider>(), provider.GetRequiredService<Accounts.AccessTokens>(), provider.GetRequiredService<RoomPairings>(),
            provider.GetRequiredService<BackendOptions>(), provider.GetRequiredService<ConnectionBounds>()));
        // A socket's reading runs ahead of its requests by at most one largest message: a megabyte for each of thousands of room
        // links that send faster than they are served would fill the memory, and it would stay in the pool once they had gone.
        services.Configure<SocketTransportOptions>(transport => transport.MaxReadBufferSize = MaxMessageBytes);
        services.AddSignalR(options =>
        {
            options.MaximumReceiveMessageSize = MaxMessageBytes;
            options.HandshakeTimeout = HandshakeTimeout;

            // Silence is judged by the service's own clock and rules.
            options.ClientTimeoutInterval = TimeSpan.FromDays(1);
        }).AddMessagePackProtocol();
    }

    public static void MapRooms(this WebApplication app)
    {
        var service = app.Services.GetRequiredService<RoomService>();
        var refusals = app.Services.GetRequiredService<RefusalLog>();
        app.Use((context, next) => context.Request.Path.StartsWithSegments(RoomRules.Path) ? Admit(context, next, service, refusals) : next(context));
        app.MapHub<RoomHub>(RoomRules.Path, options => options.Transports = HttpTransportType.WebSockets);
    }

    /// <summary>The id that the client gave its link, which the admission put there when it gave none.</summary>
    public static Guid? LinkOf(HttpContext? context) => Guid.TryParse(context?.Request.Query[LinkKey], out var id) ? id : null;

    /// <summary>
    /// A link is counted from its upgrade, before the web server's own bound on upgrades and before its handshake, so that the
    /// service's fair shares decide who has the places, also against links that never finish their handshake.
    /// </summary>
    static async Task Admit(HttpContext context, RequestDelegate next, RoomService service, RefusalLog refusals)
    {
        // The game never negotiates, and each negotiation would hold a connection that waits for its socket.
        bool upgrade = context.Features.Get<IHttpUpgradeFeature>()?.IsUpgradableRequest == true
            || context.Features.Get<IHttpExtendedConnectFeature>()?.IsExtendedConnect == true;
        if (!upgrade)
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }

        if (LinkOf(context) is not { } id)
        {
            id = Guid.NewGuid();
            context.Request.QueryString = QueryString.Create(LinkKey, id.ToString());
        }

        string? address = ClientNetwork.Name(context.Connection.RemoteIpAddress);
        if (service.Admit(id, address, context.Abort, out var refusal) is not { } session)
        {
            if (refusal is not { } why)
            {
                context.Response.StatusCode = StatusCodes.Status409Conflict;
                await context.Response.WriteAsync("A link of this id is open already.").ConfigureAwait(false);
                return;
            }

            var (answer, logged) = Reasons[why];
            refusals.Note("room links", address, logged);
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            context.Response.Headers.RetryAfter = "60";
            context.Response.Headers[RoomRules.RefusalHeader] = why.ToString();
            await context.Response.WriteAsync(answer).ConfigureAwait(false);
            return;
        }

        try
        {
            await next(context).ConfigureAwait(false);
        }
        finally
        {
            service.End(session, DisconnectCause.ByClientLogic);
            service.Closed(session);
        }
    }
}
