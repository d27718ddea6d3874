namespace Zor.LocalBackend.Parents;

/// <summary>Stands in for a mail service: each mail is a file that any mail program or text editor opens.</summary>
internal sealed class Outbox(string folder)
{
    /// <summary>Writes a player's confirmation mail, in place of any earlier one, whose link no longer works.</summary>
    public void SendConfirmation(Player player, string address, string link, int seconds)
    {
        Directory.CreateDirectory(folder);
        var who = player.Name == "" ? "A player" : player.Name;
        PrivateFile.Write(Path.Combine(folder, $"confirm-{player.Id}.eml"), $"""
            To: {address}
            Subject: Confirm your address for Zor Run
            Content-Type: text/plain; charset=utf-8

            {who} would like to keep a copy of their Zor Run progress under this address.

            If you agree, open this link within {Math.Ceiling(seconds / 60.0)} minutes. It works once.

            {link}

            If you were not expecting this mail, ignore it and nothing will be kept.

            """);
    }
}
