using Microsoft.Data.Sqlite;

namespace Zor.LocalBackend.Accounts;

/// <param name="GuestId">The player's only credential: no answer to anyone else may hold it.</param>
/// <param name="Alias">Stands in for the guest id with everyone else.</param>
/// <param name="Seen">When the status was last sent, in Unix milliseconds.</param>
public sealed record Player(long Id, string GuestId, string Alias, string Name, string PublicData, string Status, long Seen)
{
    /// <summary>Begins a query that <see cref="Read"/> reads; the table is called p.</summary>
    internal const string Select = "SELECT p.id, p.guest_id, p.alias, p.name, p.public_data, p.status, p.seen";

    internal const int ColumnCount = 7;

    public string IdAsSeenBy(Player viewer) => viewer.Id == Id ? GuestId : Alias;

    /// <summary>Whether a text in the operator's settings means this player.</summary>
    public bool IsCalled(string text) => text != "" && (text == Name || text == GuestId || text == Alias);

    public override string ToString() => Alias;

    internal static Player Read(SqliteDataReader row) =>
        new(row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetString(4), row.GetString(5), row.GetInt64(6));
}
