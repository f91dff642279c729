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

    /// <summary>What a refused link is told, as the status that its upgrade gets.</summary>
    const string FullAnswer = "The room service is full, and your network holds the most links. Try again in a minute.";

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
        app.Use((context, next) => context.Request.Path.StartsWithSegments(RoomRules.Path) ? Admit(context, next, service) : next(context));
        app.MapHub<RoomHub>(RoomRules.Path, options => options.Transports = HttpTransportType.WebSockets);
    }

    /// <summary>The id that the client gave its link, which the admission put there when it gave none.</summary>
    public static Guid? LinkOf(HttpContext? context) => Guid.TryParse(context?.Request.Query[LinkKey], out var id) ? id : null;

    /// <summary>
    /// A link is counted from its upgrade, before the web server's own bound on upgrades and before its handshake, so that the
    /// service's fair shares decide who has the places, also against links that never finish their handshake.
    /// </summary>
    static async Task Admit(HttpContext context, RequestDelegate next, RoomService service)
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
        if (service.Admit(id, address, context.Abort) is not { } session)
        {
            context.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
            context.Response.Headers.RetryAfter = "60";
            await context.Response.WriteAsync(FullAnswer).ConfigureAwait(false);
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
