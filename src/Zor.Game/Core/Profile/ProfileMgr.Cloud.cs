namespace Zor.Game.Core.Profile;

// The copy that the backend keeps while a parent's address is linked.
public sealed partial class ProfileMgr
{
    private bool mIsUpdating;

    public bool IsLinkedToParent => Email != "" && EmailStatus == EMAIL_STATUS.SUCCESS;

    /// <summary>Uploads the profile if it is ahead of the cloud copy and has been saved since it was loaded or last sent.</summary>
    public void UpdateProfileOnCloud()
    {
        var version = mProfiles.mVersion;
        if (!IsLinkedToParent || mCloud.mVersion >= version || version == mCurrentVerion || mIsUpdating) return;
        mIsUpdating = true;
        mCurrentVerion = version;
        OnLocalSave();
    }

    /// <summary>Fetches the cloud copy, and calls back if that is ahead of this profile, for the player to choose between them.</summary>
    /// <param name="onNoCopy">Runs when there is none to compare with.</param>
    public void CheckCloudCopy(Action onConflict, Action? onNoCopy = null) => OnlineManager.Instance.GetProfile(answer =>
    {
        if (WasUnlinked(answer)) Unlink();
        if (!TakeCloudCopy(answer)) onNoCopy?.Invoke();
        else if (mCloud.mVersion > mProfiles.mVersion) onConflict();
    }, Email);

    /// <summary>Makes the "profile" of a backend answer the cloud copy.</summary>
    /// <returns>Whether there was one that could be read.</returns>
    public bool TakeCloudCopy(string? answer)
    {
        if (Profiles.FromJson(WireJson.Member(answer, Define.PROFILE)) is not { guest_id.Length: > 0 } copy) return false;
        mCloud = copy;
        return true;
    }

    /// <summary>The player keeps this profile, so it replaces the cloud copy.</summary>
    public void OnLocalSave()
    {
        var sentVersion = mProfiles.mVersion;
        OnlineManager.Instance.UpdateProfile(answer => UpdateProfile(answer, sentVersion), Email);
    }

    /// <summary>The player takes the cloud copy.</summary>
    public void OnCloudSave()
    {
        // A copy is first stored while its address still waits to be confirmed.
        (mCloud.mEmail, mCloud.mEmailStatus) = (Email, EmailStatus);
        MergeProfile(mCloud);
    }

    /// <summary>Makes a copy of a profile this player's. Were it the cloud record itself, it could never be ahead of the cloud.</summary>
    public void MergeProfile(Profiles adopted)
    {
        var before = GuestID;
        mProfiles = adopted.Copy();
        SyncWithCatalogue();
        SaveProfile();
        if (GuestID != before) OnlineManager.Instance.RetryInitialilze();
    }

    /// <summary>Forgets the parent's address. Other computers may know the old id, so the player gets a new one.</summary>
    public void Unlink()
    {
        (Email, EmailStatus, mCloud) = ("", EMAIL_STATUS.NONE, new Profiles());
        GenerateID();
        OnlineManager.Instance.RetryInitialilze();
        SaveProfile();
    }

    private static bool WasUnlinked(string? answer) => WireJson.Member(answer, Define.ERROR) == ParentalCodes.AlreadyUnlinked;

    private void UpdateProfile(string? answer, int sentVersion)
    {
        mIsUpdating = false;
        if (WasUnlinked(answer))
        {
            Log.Info("AAAAAAAAAA: REMOVE");
            Unlink();
        }
        else if (answer is not null && WireJson.Member(answer, Define.ERROR) is null)
        {
            // A copy that the player turned down has the higher count, and would hold back every later upload.
            mCloud.mVersion = sentVersion;
        }
    }
}
