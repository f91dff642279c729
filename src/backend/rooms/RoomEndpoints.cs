using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

static class RoomEndpoints
{
    const int MaxMessageBytes = 64 * 1024;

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

            // Silence is judged by the service's own clock and rules.
            options.ClientTimeoutInterval = TimeSpan.FromDays(1);
        }).AddMessagePackProtocol();
    }

    public static void MapRooms(this IEndpointRouteBuilder routes) =>
        routes.MapHub<RoomHub>(RoomRules.Path, options => options.Transports = HttpTransportType.WebSockets);
}
