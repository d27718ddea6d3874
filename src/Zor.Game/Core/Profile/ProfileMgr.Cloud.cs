namespace Zor.Game.Core.Profile;

// The copy that the backend keeps while a parent's address is linked.
public sealed partial class ProfileMgr
{
    private bool isUploading;

    public bool IsLinkedToParent => Email != "" && EmailStatus == EMAIL_STATUS.SUCCESS;

    /// <summary>Uploads the profile if it is ahead of the cloud copy and has been saved since it was loaded or last sent.</summary>
    public void UpdateProfileOnCloud()
    {
        var version = mProfiles.mVersion;
        if (!IsLinkedToParent || mCloud.mVersion >= version || version == mCurrentVerion || isUploading) return;
        (isUploading, mCurrentVerion) = (true, version);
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
        if (WireJson.Member(answer, "profile") is not { } json || Profiles.FromJson(json) is not { guest_id.Length: > 0 } copy) return false;
        mCloud = copy;
        return true;
    }

    /// <summary>The player keeps this profile, so it replaces the cloud copy.</summary>
    public void OnLocalSave() => OnlineManager.Instance.UpdateProfile(UpdateProfile, Email);

    /// <summary>The player takes the cloud copy.</summary>
    public void OnCloudSave()
    {
        var before = GuestID;
        // A copy is first stored while its address still waits to be confirmed.
        (mCloud.mEmail, mCloud.mEmailStatus) = (Email, EmailStatus);
        mProfiles = mCloud.Copy();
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

    private static bool WasUnlinked(string? answer) => WireJson.Member(answer, "error") == ParentalCodes.AlreadyUnlinked;

    private void UpdateProfile(string? answer)
    {
        isUploading = false;
        if (WasUnlinked(answer)) Unlink();
    }
}
