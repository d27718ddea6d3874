using System.Text.Json.Nodes;

namespace Zor.LocalBackend.Parents;

/// <summary>Keeps consent records. One that is sent again, because the answer was lost, is kept once.</summary>
internal sealed class Consents(Store store, SettingsFile settings) : IFeature
{
    private const int LongestRecord = 4096;
    private const int KeptPerPlayer = 2000;

    // The game drops a package that is answered so, where it would send any other failure again for ever.
    private const int NeverAcceptable = StatusCodes.Status406NotAcceptable;

    public void Map(Endpoints endpoints) => endpoints.Put<Package>(Api.Consent, Keep);

    private object Keep(Call<Package> call)
    {
        settings.Current.RefuseIfBanned(call.Caller, BanSetting.Consent, NeverAcceptable);
        foreach (var record in call.Body.events ?? throw Unacceptable())
        {
            if (record?["type_of_data"] is null || WireJson.Write(record) is not { Length: <= LongestRecord } json) throw Unacceptable();
            store.Run("INSERT OR IGNORE INTO consents (player, record) VALUES ($1, $2)", call.Caller.Id, json);
        }
        store.Run(
            "DELETE FROM consents WHERE id IN (SELECT id FROM consents WHERE player = $1 ORDER BY id DESC LIMIT -1 OFFSET $2)",
            call.Caller.Id, KeptPerPlayer);
        return Endpoints.Done;
    }

    private static Refusal Unacceptable() => new(NeverAcceptable, "CONSENT_NOT_ACCEPTABLE");

    private sealed record Package(List<JsonObject?>? events = null);
}
