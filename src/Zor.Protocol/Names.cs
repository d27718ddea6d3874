namespace Zor.Protocol;

/// <summary>The words from which names are made. Entry i of a display list belongs to entry i of its id list.</summary>
public sealed class UserNameIds
{
    /// <summary>0 means "no version".</summary>
    public long version;

    public List<string> first_name_ID = [];
    public List<string> last_name_ID = [];
    public List<string> first_name_en = [];
    public List<string> last_name_en = [];
}

public sealed record UserNameDataset(UserNameIds? data = null);

/// <param name="data">Two words and a code that no other player has with them: "Happy Otter 0042".</param>
public sealed record UserName(string data = "");

public sealed record PayloadFetchNames(long last_cache_version = -1);

public sealed record PayloadSetName(string user_id = "", string first_name_id = "", string last_name_id = "", string language = "");
