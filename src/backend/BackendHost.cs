/*
 * Builds, runs and stops one web server together with its services and routes. StartAsync prepares
 * the data folder, loads a certificate if an address needs one, sets up Kestrel and the container,
 * opens the game server, maps the routes and only then listens; a host is handed out once all of
 * that has worked. One set of connection bounds and one refusal log are made before the container,
 * because Kestrel's setup, the transport and the request pipeline must all use the same objects.
 * Whoever receives the host ends it with DisposeAsync.
 */
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.DependencyInjection.Extensions;
using Microsoft.Extensions.Hosting;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Options;
using Zorvel.Backend.Accounts;
using Zorvel.Backend.Content;
using Zorvel.Backend.Game;
using Zorvel.Backend.Rooms;
using Zorvel.Backend.Storage;
using Zorvel.Backend.Store;

namespace Zorvel.Backend;

/// <summary>A running backend. Hosts share nothing, so one process can run many.</summary>
public sealed class BackendHost : IAsyncDisposable
{
    internal const int MaxBodyBytes = 64 * 1024;

    readonly WebApplication app;
    /// <summary>
    /// Owned by the host, and null when no address is HTTPS.
    /// </summary>
    readonly X509Certificate2? certificate;

    BackendHost(WebApplication app, X509Certificate2? certificate) => (this.app, this.certificate) = (app, certificate);

    /// <summary>The first address listened on, without a closing slash.</summary>
    public string Url => app.Urls.First();

    /// <summary>What HTTPS is served with; none when every address is plain HTTP.</summary>
    public string? CertificateFingerprint => certificate == null ? null : ServerCertificate.Fingerprint(certificate);

    public IServiceProvider Services => app.Services;

    public BackendActivity Activity => Services.GetRequiredService<BackendActivity>();

    public RoomService Rooms => Services.GetRequiredService<RoomService>();

    /// <exception cref="IOException">The address is taken.</exception>
    public static async Task<BackendHost> StartAsync(BackendOptions options)
    {
        PrivateFiles.Folder(options.DataFolder);
        // The result is kept for later, since no logger exists until the app is built.
        bool tightened = PrivateFiles.Tighten(options.DataFolder);
        // Empty entries and spaces are dropped, so a trailing semicolon does no harm.
        string[] urls = options.Urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        var certificate = urls.Any(url => url.StartsWith("https:", StringComparison.OrdinalIgnoreCase)) ? ServerCertificate.Load(options) : null;
        // An empty builder brings no configuration sources, log providers or web server, so
        // whatever the backend needs is added by hand below.
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        // Needed by the bounds before there is a container; it gets its logger after the build.
        var refusals = new RefusalLog(options.Time);
        var bounds = ConnectionBounds.ForThisProcess(refusals);
        builder.WebHost.UseKestrelCore().UseUrls(options.Urls).ConfigureKestrel(server =>
        {
            server.Limits.MaxRequestBodySize = MaxBodyBytes;
            bounds.Apply(server.Limits);
            server.ConfigureEndpointDefaults(listen => listen.Use(bounds.PerAddressBound));
            if (certificate != null)
                server.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate);
        });
        // UseKestrelCore leaves HTTPS support out, and without this call an https address could
        // not be bound.
        if (certificate != null)
            builder.WebHost.UseKestrelHttpsConfiguration();
        // Must follow UseKestrelCore, which registers a plain socket transport. Removing that one
        // leaves the bounded transport as the one through which connections are accepted.
        builder.Services.RemoveAll<IConnectionListenerFactory>();
        builder.Services.AddSingleton<IConnectionListenerFactory>(services => bounds.Bound(new SocketTransportFactory(
            services.GetRequiredService<IOptions<SocketTransportOptions>>(), services.GetRequiredService<ILoggerFactory>())));
        AddLogging(builder.Logging, options);
        AddServices(builder.Services, options);
        builder.Services.AddSingleton(bounds);
        builder.Services.AddSingleton(refusals);

        var app = builder.Build();
        refusals.WriteTo(app.Services.GetRequiredService<ILoggerFactory>().CreateLogger<RefusalLog>());
        // From here on a failure, such as a taken address, must release the built app and the
        // certificate, because the caller gets no host to dispose.
        try
        {
            if (tightened)
            {
                app.Services.GetRequiredService<ILoggerFactory>().CreateLogger<BackendHost>().LogWarning(
                    "The data folder {Folder} was readable by others. It and everything in it are now readable by their owner alone.",
                    Path.GetFullPath(options.DataFolder));
            }

            // Comes before listening, so that no request can meet a game server that is not open.
            app.Services.GetRequiredService<GameServer>().Open();
            MapRoutes(app);
            await app.StartAsync().ConfigureAwait(false);
            var host = new BackendHost(app, certificate);
            // Waits for a successful start, so that addresses which could not be bound are not
            // announced.
            host.Announce(urls);
            return host;
        }
        catch
        {
            await app.DisposeAsync().ConfigureAwait(false);
            certificate?.Dispose();
            throw;
        }
    }

    /// <summary>The addresses that would carry tokens, the client secret and receipts in the clear across a network.</summary>
    public static IEnumerable<string> PlainBeyondLoopback(IEnumerable<string> urls) => urls.Where(url =>
        url.StartsWith("http:", StringComparison.OrdinalIgnoreCase) && !(Uri.TryCreate(url, UriKind.Absolute, out var parsed) && parsed.IsLoopback));

    public async ValueTask DisposeAsync()
    {
        // Requests still running need the services and the certificate, so the server stops first,
        // the services go next and the certificate last.
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
        certificate?.Dispose();
    }

    void Announce(string[] urls)
    {
        var log = Services.GetRequiredService<ILoggerFactory>().CreateLogger<BackendHost>();
        if (CertificateFingerprint is { } fingerprint)
        {
            log.LogInformation(
                "HTTPS is served with the certificate whose SHA-256 fingerprint is {Fingerprint}. A player whose system does not trust it sets ZORVEL_ServerCertificateFingerprint={Fingerprint}.",
                fingerprint, fingerprint);
        }

        // An address that does not parse as a URI, such as one with a wildcard host, counts as
        // reaching beyond this machine. When nothing qualifies, the joined text is empty and no
        // warning is written.
        if (string.Join(", ", PlainBeyondLoopback(urls)) is { Length: > 0 } plain)
        {
            log.LogWarning(
                "{Addresses}: plain HTTP beyond this machine carries tokens, the client secret and receipts in the clear. Listen on https:// instead.",
                plain);
        }
    }

    static void AddLogging(ILoggingBuilder logging, BackendOptions options)
    {
        // The web server's own information lines quote request addresses, which may carry a token.
        logging.AddFilter("Microsoft", LogLevel.Warning);

        // A flood of connections beyond the bounds would otherwise write a line for each one it refuses.
        logging.AddFilter("Microsoft.AspNetCore.Server.Kestrel.Connections", LogLevel.Error);
        // Without a provider here, the messages go nowhere.
        if (options.Log != null)
            logging.AddProvider(options.Log);
    }

    /// <summary>
    /// Singletons belong to this host's container, which keeps several hosts in one process apart.
    /// They are made when first resolved, so the order of these lines does not set the order of
    /// creation.
    /// </summary>
    static void AddServices(IServiceCollection services, BackendOptions options)
    {
        // The host resolves the lifetime registered last, so this replaces the default that
        // listens for Ctrl+C.
        services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        // Bounds how long DisposeAsync can wait for open connections to finish.
        services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        services.AddRouting();
        services.AddSingleton(options);
        services.AddSingleton(options.Time);
        services.AddSingleton<BackendActivity>();
        services.AddSingleton<Database>();
        services.AddSingleton<AccessTokens>();
        services.AddSingleton<EmailVerification>();
        services.AddSingleton<AccountOpenings>();
        services.AddSingleton<AccountService>();
        services.AddSingleton<AccountRoutes>();
        // A factory, because the container cannot supply a plain folder path. The catalog is made
        // when something first asks for it.
        services.AddSingleton(_ => new Catalog(options.ContentFolder));
        services.AddSingleton<ReceiptSigner>();
        services.AddSingleton<GameServer>();
        services.AddSingleton<GameRoutes>();
        services.AddSingleton<ContentRoutes>();
        services.AddSingleton<StoreRoutes>();
        services.AddRooms();
    }

    static void MapRoutes(WebApplication app)
    {
        // Resolved before listening, so that its initial time marks the start even if no request
        // ever comes.
        var activity = app.Services.GetRequiredService<BackendActivity>();
        // First in the pipeline, so that the measured time includes every later step.
        app.Use(TimeServed);
        app.Use(app.Services.GetRequiredService<ConnectionBounds>().NoteRequest);
        // Turns "//a//b" into "/a/b". The probe check comes after that, so a probe sent with a
        // doubled slash is not counted as activity either.
        app.Use((context, next) =>
        {
            // Clients append paths that begin with a slash to bases that end with one.
            context.Request.Path = new PathString(context.Request.Path.Value?.Replace("//", "/"));
            if (context.Request.Path != BackendProbe.Path && context.Request.Path != BackendProbe.IdentityPath)
                activity.NoteRequest();
            return next(context);
        });
        // The explicit call matters: without one, WebApplication puts routing at the front of the
        // pipeline, and endpoints would be chosen by the path before its slashes are merged.
        app.UseRouting();
        app.MapGet(BackendProbe.Path, context => context.Response.WriteAsync(BackendProbe.Answer));
        app.MapGet(BackendProbe.IdentityPath, context => ServedFolder(context, app.Services.GetRequiredService<BackendOptions>()));
        app.Services.GetRequiredService<AccountRoutes>().Map(app);
        app.Services.GetRequiredService<GameRoutes>().Map(app);
        app.Services.GetRequiredService<ContentRoutes>().Map(app);
        app.Services.GetRequiredService<StoreRoutes>().Map(app);
        app.MapRooms();
    }

    /// <summary>Says how long the backend took, so that a client can tell the server's delays from those on its side.</summary>
    static Task TimeServed(HttpContext context, RequestDelegate next)
    {
        long start = Stopwatch.GetTimestamp();
        // Headers cannot change once the response has begun, so the value is written at the last
        // moment before that. Time spent sending a long body afterwards is not included.
        context.Response.OnStarting(() =>
        {
            // The invariant culture keeps a decimal point on every system: 12.34 ms gives
            // "app;dur=12.3".
            context.Response.Headers["Server-Timing"] = string.Create(CultureInfo.InvariantCulture, $"app;dur={Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0}");
            return Task.CompletedTask;
        });
        return next(context);
    }

    /// <summary>A launcher on this machine asks which data folder we serve; nobody further away learns our paths.</summary>
    static Task ServedFolder(HttpContext context, BackendOptions options)
    {
        var caller = context.Connection.RemoteIpAddress;
        // A socket that serves both IP versions reports an IPv4 caller in mapped IPv6 form, so
        // that form is unwrapped before the test. A caller with no known address is refused as
        // well.
        if (caller == null || !System.Net.IPAddress.IsLoopback(caller.IsIPv4MappedToIPv6 ? caller.MapToIPv4() : caller))
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }

        // The full path, because a relative one would mean something else to a launcher with
        // another working directory.
        return context.Response.WriteAsync(Path.GetFullPath(options.DataFolder));
    }

    /// <summary>Leaves Ctrl+C and the end of the process to the program that the backend runs inside.</summary>
    sealed class EmbeddedLifetime : IHostLifetime
    {
        /// <summary>
        /// Completes at once, so that nothing holds up the start.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
