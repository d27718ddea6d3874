/*
 * Starts the parts of the backend in the order they depend on each other, and takes them down in
 * reverse. StartAsync hands out a host only after Start has finished: it locks the folder, opens
 * the secrets, settings and database, maps the features onto the endpoints, listens, and last
 * writes the service file with the address. Whatever must be disposed goes through Own onto a
 * stack, so the server stops before the features and the store it uses, and the folder lock is
 * released at the very end.
 */
using System.Net;
using Microsoft.Data.Sqlite;

namespace Zor.LocalBackend;

/// <summary>The whole local backend, from listening to disposal. One at a time has a folder.</summary>
public sealed class BackendHost : IDisposable
{
    private readonly Stack<IDisposable> parts = new();

    private BackendHost(BackendOptions options) => Options = options;

    public BackendOptions Options { get; }
    /// <summary>
    /// Start fills these properties, so they are null only while it runs or after it has failed.
    /// </summary>
    public ServiceFile Service { get; private set; } = null!;
    public Secrets Secrets { get; private set; } = null!;
    public SettingsFile Settings { get; private set; } = null!;
    public Store Store { get; private set; } = null!;
    public Players Players { get; private set; } = null!;
    public Leaderboards Leaderboards { get; private set; } = null!;
    public Matchmaker Matchmaker { get; private set; } = null!;

    /// <exception cref="BackendException">It could not start; nothing is left running.</exception>
    public static async Task<BackendHost> StartAsync(BackendOptions options)
    {
        var host = new BackendHost(options);
        try
        {
            await host.Start().ConfigureAwait(false);
            return host;
        }
        catch (Exception error)
        {
            // Releases whatever Start had already taken, the folder lock included, so that another
            // attempt can have the folder.
            host.Dispose();
            // A BackendException is an IOException too, so it is named first to pass through
            // unwrapped. Only file, access and database errors get the one-line message; anything
            // else keeps its own type.
            if (error is BackendException or not (IOException or UnauthorizedAccessException or SqliteException)) throw;
            throw new BackendException($"The backend could not start in {options.Folder}: {error.Message}", error);
        }
    }

    public void Dispose()
    {
        while (parts.TryPop(out var part)) part.Dispose();
    }

    private async Task Start()
    {
        PrivateFile.CreateFolder(Options.Folder);
        // Taken before the secrets, settings and database are opened, so a second backend stops
        // here without touching them.
        Own(LockFolder());
        Secrets = Secrets.Open(Options.SecretsPath);
        Settings = new SettingsFile(Options.SettingsPath, Options.Log);
        Store = Own(new Store(Path.Combine(Options.Folder, "backend.db")));
        Players = new Players(Store, Options.Clock, Options.IsLocalOnly);
        Leaderboards = new Leaderboards(Store, Settings, Options.Clock);

        // The address is known only once the server listens, but the endpoints need the cipher
        // before that. The copy made after listening fills in the address.
        var service = new ServiceFile("", Secrets.req_key, Secrets.req_iv);
        var endpoints = new Endpoints(service.MakeCipher(), Store, Players, Options.Log);
        foreach (var feature in MakeFeatures())
        {
            // Owned before it is mapped, so a failure in Map still disposes it.
            if (feature is IDisposable disposable) Own(disposable);
            feature.Map(endpoints);
        }

        var server = Own(await Listen(endpoints).ConfigureAwait(false));
        Service = service with { config_url = server.Address };
        // Written only once the server listens. Until then the old file must stay, because
        // LastPort reads the previous port from it.
        PrivateFile.Write(Options.ServicePath, WireJson.Write(Service));
    }

    private IFeature[] MakeFeatures()
    {
        var names = new Names(Store, Settings, Options.ContentFolder);
        var friends = new Friends(Store, Players, names, Settings, Options.Clock);
        var messages = new Messages(Store, friends, Options.Clock);
        // The matchmaker and the race results share this key, so both must get the same bytes.
        var signingKey = Convert.FromHexString(Secrets.gs_key);
        Matchmaker = new Matchmaker(Options, Settings, signingKey);
        return
        [
            new Configuration(Settings, Options.Clock),
            Players,
            Leaderboards,
            Matchmaker,
            new RaceResults(Players, Leaderboards, signingKey),
            new Gifts(Store, Settings),
            new Packs(Options.ContentFolder),
            new ParentLinks(Store, names, friends, new Outbox(Options.OutboxFolder), Options.Clock),
            new Consents(Store, Settings),
            names,
            friends,
            messages,
            new ChatServer(Store, Players, messages, Settings, Options.ContentFolder),
        ];
    }

    // Keeping the port keeps the service files that were handed out good, and lets one game take over from another unnoticed.
    private async Task<WebServer> Listen(Endpoints endpoints)
    {
        // If the last service file holds an address with port 5123, loopback is tried on 5123
        // again; an address given in the options takes precedence.
        var wanted = Options.Listen ?? new IPEndPoint(IPAddress.Loopback, LastPort());
        try
        {
            return await WebServer.StartAsync(wanted, endpoints.Serve).ConfigureAwait(false);
        }
        catch (IOException) when (Options.Listen is null)
        {
            // Port 0 lets the system pick a free port. An address from the options gets no second
            // try, and its error goes to the caller.
            return await WebServer.StartAsync(new IPEndPoint(IPAddress.Loopback, 0), endpoints.Serve).ConfigureAwait(false);
        }
    }

    private int LastPort()
    {
        var last = File.Exists(Options.ServicePath) ? WireJson.Read<ServiceFile>(File.ReadAllText(Options.ServicePath)) : null;
        // A missing file, an address that does not parse or one without a port gives 0, which
        // means any free port.
        return Uri.TryCreate(last?.config_url, UriKind.Absolute, out var address) && address.Port > 0 ? address.Port : 0;
    }

    private FileStream LockFolder()
    {
        var path = Path.Combine(Options.Folder, "backend.lock");
        try
        {
            // The open handle is the lock, not the file: one left behind by an ended process is
            // simply opened again, while a second open during a run fails.
            return PrivateFile.Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            // If the file exists, the failed open is taken to mean that another backend holds it;
            // other I/O errors go on to StartAsync.
            throw new BackendRunningException(Options.Folder);
        }
    }

    private T Own<T>(T part) where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
