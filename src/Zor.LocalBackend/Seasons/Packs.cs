/*
 * Hands out download links for the packs in Codes and serves the zips themselves. Link and
 * Download both take the bytes from zips, which builds a pack on first use and then keeps it in
 * memory, so the size in a link matches the download, and later changes to the folder go unseen
 * while this object lives.
 */
using System.Collections.Concurrent;
using System.IO.Compression;

namespace Zor.LocalBackend.Seasons;

/// <summary>Season packs: each folder of content/packs as a zip whose file names begin with the pack's code.</summary>
internal sealed class Packs(string contentFolder) : IFeature
{
    private const string Downloads = "/packs";

    private static readonly string[] Codes = ["all", "quirb", "qz", "kwy", "qwq", "zt"];

    private readonly ConcurrentDictionary<string, byte[]> zips = new();

    public void Map(Endpoints endpoints)
    {
        endpoints.Post<DLCGetLinkRequest>(Api.PackLink, Link);
        endpoints.Get(Downloads, Download);
    }

    private DLCGetLinkResponse Link(Call<DLCGetLinkRequest> call)
    {
        // Exactly three parts are needed: qz_a_1 gives code qz, platform a and version 1, while
        // qz_1 is refused.
        if (call.Body.dl_code.Split('_') is not [var code, var platform, var version] || !Codes.Contains(code))
            throw Refusal.NotFound("DLC_NOT_FOUND");
        return new DLCGetLinkResponse(
            size: $"{zips.GetOrAdd(code, Zip).Length}",
            version,
            platform,
            status: "ready",
            dl_link: $"{Endpoints.Origin(call.Http)}{Downloads}/{code}.zip",
            name_in_s3: $"{code}.zip",
            dlcode: call.Body.dl_code);
    }

    private async Task Download(HttpContext http)
    {
        var code = Array.Find(Codes, each => http.Request.Path == $"{Downloads}/{each}.zip") ?? throw Refusal.NotFound("DLC_NOT_FOUND");
        var zip = zips.GetOrAdd(code, Zip);
        http.Response.ContentType = "application/zip";
        http.Response.ContentLength = zip.Length;
        await http.Response.Body.WriteAsync(zip);
    }

    private byte[] Zip(string code)
    {
        var folder = Path.Combine(contentFolder, "packs", code);
        using var bytes = new MemoryStream();
        // The archive writes its directory of entries when disposed, so this block must end before
        // the bytes are taken.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder) : [])
                zip.CreateEntryFromFile(file, $"{code}_{Path.GetFileName(file)}");
        }
        return bytes.ToArray();
    }
}
