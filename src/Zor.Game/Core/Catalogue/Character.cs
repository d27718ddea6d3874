/*
 * Looks toys up in Database by id or by code, calling LoadData first so that a lookup never
 * searches a catalogue not yet read; repeated calls are cheap because Database returns early once
 * loaded.
 */
namespace Zor.Game.Core.Catalogue;

/// <summary>Toy look-ups that load the catalogue if nothing has yet.</summary>
public sealed class Character : Singleton<Character>
{
    public readonly ListCharacterData data = new();

    public CharacterData? GetCharacter(string? id)
    {
        data.LoadData();
        return Database.GetCharacter(id);
    }

    public CharacterData? GetCharacterWithZTCCode(string? code)
    {
        data.LoadData();
        return Database.GetCharacterZTCCode(code);
    }

    public int GetTrackingIDCurrentCharacter() =>
        GetCharacter(ProfileMgr.Instance.GetCharID())?.mTrackingID ?? ProfileMgr.GenericTrackingId;
}

/// <summary>The catalogue's toy list.</summary>
public sealed class ListCharacterData
{
    public List<CharacterData> dataCharacters = [];

    /// <summary>
    /// Shares Database's own list rather than copying it, so changing dataCharacters changes the
    /// catalogue.
    /// </summary>
    public void LoadData()
    {
        Database.LoadData();
        dataCharacters = Database.mCharacters;
    }
}
