namespace Zor.Game.Core.Profile;

/// <summary>A head that the player can wear as a face mask.</summary>
public sealed class FaceAvatar(string id, string faceType)
{
    /// <summary>A toy avatar's id, or the id of one of the self-made avatar's heads.</summary>
    public string mId = id;

    /// <summary>The id of the avatar whose head it is.</summary>
    public string mfaceType = faceType;

    public FaceAvatar() : this("", "") { }
}
