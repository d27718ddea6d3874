/*
 * Changes the equipped character or its colour and brings the hub into line with the profile.
 * SwitchCharacter and OnChooseColor store the choice in Profile, and ShowCharacter,
 * FillColorPicker and MarkColor read it back from there, so the profile must be updated before
 * they run.
 */
namespace Zor.Game.Menus.Home;

// Switching the character and its colour.
public sealed partial class ViewHome
{
    private void ShowCharacter()
    {
        var id = Profile.GetCharID();
        Stage?.SetCharacter(id);
        toyLine.Show(ToyLineBadge.LineOf(id));
        mObjCustomize.Visible = !Profile.IsCreateAvatar || GameManager.IsGenericID(id);
        FriendManager.Instance.FriendUpdateAvatar(
            answer => Log.Info($"[FriendManager]: Update avater: {answer}"),
            WireJson.Write(new UserPublicData(id, Profile.GetHeadId() ?? "")));
        FillColorPicker();
    }

    private void SwitchCharacter(int direction)
    {
        var count = Profile.ListCharInfo.Count;
        // Tries the others in the given direction, wrapping round. With 4 characters, index 0 and
        // direction -1 the order is 3, 2, 1, 0; adding count keeps the remainder from going
        // negative. At least one must be active, as First throws when none is.
        var next = Enumerable.Range(1, count).Select(step => (Profile.GetCharIndex() + step * direction + count) % count)
            .First(Profile.IsCharSeasonActive);
        Profile.SetCharEquip(next);
        Profile.Save();
        ShowCharacter();
        vfxPlayerEquip.Play();
        Stage?.RotateCharacter(direction > 0);
    }

    private void FillColorPicker()
    {
        var colors = Profile.GetListColor();
        (mObjColor.Visible, mObjChooseColor.Visible) = (colors.Count > 1, false);
        // Without this the swatches of the previous character would stay in the panel.
        mObjChooseColor.Clear();
        foreach (var color in colors) mObjChooseColor.Add(Swatch(color));
        MarkColor();
    }

    private void OnChooseColor(COLOR color)
    {
        vfxPlayerEquip.Play();
        Stage?.GetCharUI()?.SetColor(color);
        Profile.SetColor(color);
        Profile.Save();
        MarkColor();
    }

    private void MarkColor()
    {
        foreach (var swatch in mObjChooseColor.Object.GetAllInChildren<ButtonUI>())
        {
            if (swatch.Name == $"{Profile.GetColor()}") swatch.SetFullSelected();
            else swatch.SetFullNormal();
        }
    }
}
