using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.Routing;
using Microsoft.Extensions.DependencyInjection;
using Zorvel.RoomProtocol;

namespace Zorvel.Backend.Rooms;

static class RoomEndpoints
{
    public static void AddRooms(this IServiceCollection services)
    {
        services.AddSingleton<RoomPairings>();
        services.AddSingleton<RoomService>();
        services.AddSignalR(options =>
        {
            options.MaximumReceiveMessageSize = 64 * 1024;

            // Silence is judged by the service's own clock and rules.
            options.ClientTimeoutInterval = TimeSpan.FromDays(1);
        }).AddMessagePackProtocol();
    }

    public static void MapRooms(this IEndpointRouteBuilder routes) =>
        routes.MapHub<RoomHub>(RoomRules.Path, options => options.Transports = HttpTransportType.WebSockets);
}
