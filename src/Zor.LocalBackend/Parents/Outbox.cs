namespace Zor.LocalBackend.Parents;

/// <summary>Stands in for a mail service: each mail is a file that any mail program or text editor opens.</summary>
internal sealed class Outbox(string folder)
{
    /// <summary>Writes a player's confirmation mail, in place of any earlier one, whose link no longer works.</summary>
    /// <param name="opensCopy">The address has a copy already, and the parent must know that the link gives it away.</param>
    public void SendConfirmation(Player player, string address, string link, int seconds, bool opensCopy)
    {
        PrivateFile.CreateFolder(folder);
        var who = player.Name == "" ? "A player" : player.Name;
        var wish = opensCopy
            ? "would like to use the saved Zor Run game that is kept under this address, with its friends and chats.\n"
                + "Agree only if you or your child have just asked for this on a computer of your own."
            : "would like to keep a copy of their Zor Run progress under this address.";
        PrivateFile.Write(Path.Combine(folder, $"confirm-{player.Id}.eml"), $"""
            To: {address}
            Subject: Confirm your address for Zor Run
            Content-Type: text/plain; charset=utf-8

            {who} {wish}

            If you agree, open this link within {Math.Ceiling(seconds / 60.0)} minutes. It works once.

            {link}

            If you were not expecting this mail, ignore it and nothing will change.

            """);
    }
}
