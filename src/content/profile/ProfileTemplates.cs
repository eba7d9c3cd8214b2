/*
 * Builds the lobby's profile badge and the account window, plus the avatar and caption row that
 * other screens reuse. Ui.Wired and Ui.Dialog hand a component to a lambda, which builds the scene
 * and fills the component's fields on the way. Table passes on the builders for the badge and the
 * window.
 */
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The profile badge, the account window, and the pieces that show any player.</summary>
public static class ProfileTemplates
{
    public static ProfilePrefabs Table() => new() { ProfileIcon = new(ProfileIcon), AccountForm = new(AccountForm) };

    /// <summary>A framed picture. Wrap it in <c>Ui.Pressable(avatar, avatar.ClickAvatar)</c> to have it open the card.</summary>
    public static T Avatar<T>(float size) where T : AvatarDrawer, new() => Ui.Wired<T>(drawer =>
    {
        // The inset of 8% scales with the avatar, 9.6 on a 120 one, and leaves a rim for the
        // frame.
        drawer.AvatarImage = Ui.Icon().Fill(size * 0.08f);
        drawer.AvatarImage.Fit = ImageFit.Cover;
        // A crest, or a player's own picture, may be see-through.
        var backing = Ui.Node("Backing").Fill(size * 0.08f).Add(new ColorBlock { Color = Palette.Panel });
        // Children paint in this order: the backing shows through transparent pictures, and the
        // frame goes last to cover the picture's edges.
        return Ui.Node("Avatar").Sized(size, size).Holding(backing, drawer.AvatarImage, Ui.Icon(CommonArt.AvatarFrame).Fill());
    });

    /// <summary>A caption on the left and its value on the right.</summary>
    public static SceneObject Detail(string caption, Label value) =>
        Ui.Row(Ui.Small(caption).Aligned(Anchor.Left).Wide(104), value.Aligned(Anchor.Right).Grow()).High(Gap.Huge);

    /// <summary>
    /// The whole badge is one button that opens the account window. The avatar is 96 wide while the
    /// plate starts at 56, so the avatar must come after the plate to overlap its left end.
    /// </summary>
    private static SceneObject ProfileIcon() => Ui.Wired<ProfileIcon>(badge => Ui.Group(Ui.Pressable(
        Ui.Node("Badge", 352, 96).Holding(
            Ui.Node("Plate").On(Skins.Card).Fill(new Insets(56, Gap.Small, 0, 4)),
            badge.NickNameLabel = Ui.Body().Strong().Aligned(Anchor.Left).Sized(232, 30).At(Anchor.TopLeft, 106, -16),
            badge.ExpSlider = Ui.Progress(Palette.Energy, badge.ExpLabel = Ui.Small())
                .Sized(220, 28).At(Anchor.TopLeft, 118, -50),
            badge.Avatar = Avatar<AvatarDrawer>(96).At(Anchor.Left),
            Ui.Icon(Glyphs.Star, 56).At(Anchor.BottomLeft, 76, 0)
                .Holding(badge.LevelLabel = Ui.Body().Strong().Fill(new Insets(14, 4, 14, 0)))),
        badge.ShowAccountInfo).At(Anchor.TopLeft, Gap.Medium, -Gap.Medium))).Owner;

    /// <summary>
    /// The row holds two panels for the name, one to read and one to edit, and the form gets both
    /// so that it can swap them. The pencil calls ShowEditName; the check button, or Enter, calls
    /// UpdateNickname.
    /// </summary>
    private static SceneObject AccountForm() => Ui.Dialog<AccountInfoForm>("Your account", form =>
    [
        Ui.Row(
            form.Avatar = Avatar<AvatarDrawer>(96),
            form.UserNamePanel = Ui.Row(
                form.NicknameLabel = Ui.Heading().Aligned(Anchor.Left).Grow(),
                Ui.IconButton(Glyphs.Edit, form.ShowEditName, Palette.Energy)).Grow(),
            form.EditNamePanel = Ui.Row(
                form.EditInput = Ui.Input(nameof(form.EditInput), "Your name", limit: 25).Grow(),
                Ui.IconButton(Glyphs.Check, form.UpdateNickname, Palette.Go).OnKey(Key.Enter)).Grow()),
        Ui.Well(
            Detail("Player ID", form.PlayerIDLabel = Ui.Body()),
            Detail("Registered", form.RegistrationDateLabel = Ui.Body()),
            Detail("Entity ID", form.EntityIDLabel = Ui.Body())),
        Ui.Row(Ui.Danger("Sign out", form.OnLogout)),
    ], width: 600, close: form => form.CloseWindow);
}
