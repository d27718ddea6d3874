namespace Zor.LocalBackend.Hosting;

/// <summary>What a game asks before it logs in, and the attribution service, which here knows no device.</summary>
internal sealed class Configuration(SettingsFile settings, TimeProvider clock) : IFeature
{
    // How long a guest waits for a private room's host who has dropped out, counted from when the room notices the silence.
    // A child who watches a room that nothing happens in for half a minute takes the game for broken.
    private const int HostWaitSeconds = 10;

    public void Map(Endpoints endpoints)
    {
        endpoints.Get(Api.Config, http => endpoints.Answer(http, Describe(http)));
        endpoints.Get("/static/public/docs", WriteLegalLinks);
        endpoints.Post<DeviceInfo>(Api.Fingerprint, _ => new { result = "NO_VISIT" });
    }

    private RemoteConfig Describe(HttpContext http)
    {
        if (http.Request.Path.Value![Api.Config.Length..].Split('/') is not ["", var clientId, var version]) throw Refusal.NotFound();
        var current = settings.Current;
        return new RemoteConfig
        {
            client_id = clientId,
            version = version,
            env = "local",
            api_endpoint = Endpoints.Origin(http) + Api.Root,
            country_code = current.country_code,
            server_time = clock.GetUtcNow().ToUnixTimeMilliseconds(),
            config_data =
            [
                new("zor", "new_version_status", current.new_version_status),
                new("zor", "seasonal_event", current.seasonal_event),
                new("zor", "waiting_time_host_interrupted", $"{HostWaitSeconds}"),
                new("zor", "enable_russia_online_feature", current.enable_russia_online_feature ? "true" : "false"),
            ],
        };
    }

    // The game reads this list as it stands, so it is not encrypted.
    private Task WriteLegalLinks(HttpContext http)
    {
        if (!http.Request.Path.Value!.EndsWith("/info.json", StringComparison.Ordinal)) throw Refusal.NotFound();
        http.Response.ContentType = "application/json";
        return http.Response.WriteAsync(WireJson.Write(settings.Current.legal_links));
    }
}
