using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The pieces that the chat, friends, clan and matchmaking windows are made of.</summary>
internal static class SocialParts
{
    public const float AsideWidth = 232, RowHeight = 88, RowAvatar = 64;

    /// <summary>A section's halves: a picture with a few words about it, and the section's own content.</summary>
    public static SceneObject Beside(Picture vignette, string title, string about, IScenePart content) => Ui.Split(
        Ui.Column(Vignette(vignette), Ui.Heading(title), Ui.Body(about).Tinted(Palette.Muted).Wrapped()).Wide(AsideWidth),
        content.Grow());

    public static Image Vignette(Picture picture) => Ui.Picture(picture, picture.Size.X, picture.Size.Y);

    /// <summary>A row for a player or a clan: a picture that opens the card, lines of text, and buttons.</summary>
    public static SceneObject Entry(AvatarDrawer avatar, IScenePart[] lines, params IScenePart[] buttons) =>
        Ui.Card([Ui.Pressable(avatar, avatar.ClickAvatar), Ui.Column(lines).Spaced(2).Grow(), .. buttons]).High(RowHeight);

    public static Label Name() => Ui.Heading().Aligned(Anchor.Left);

    /// <summary>What a player wrote. It never shrinks: what does not fit is wrapped or cut.</summary>
    public static Label Words()
    {
        var label = Ui.Body().Aligned(Anchor.Left);
        label.MinScale = 1;
        return label;
    }

    /// <summary>The line that says until when an offer stands.</summary>
    public static SceneObject Deadline(Label date) =>
        Ui.Row(Ui.Icon(Glyphs.Clock, 22), Ui.Small("Open until"), date).Spaced(Gap.Small).Aligned(Anchor.Left);

    public static Button Accept(Action accept) => Ui.Button("Accept", accept, Palette.Go).Wide(136);

    public static Button Decline(Action decline) => Ui.IconButton(Glyphs.Close, decline, Palette.Danger);

    /// <summary>A picture and a caption on the left, and their value on the right.</summary>
    public static SceneObject Fact(Picture icon, string caption, Label value) =>
        Ui.Row(Ui.Icon(icon, 40), Ui.Body(caption).Tinted(Palette.Muted), value.Aligned(Anchor.Right).Grow()).Spaced(Gap.Small);
}
