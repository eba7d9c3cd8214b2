/*
 * Holds what player and clan rows share. A subclass decides whether the row is the viewer's own,
 * calls Show, and then loads the picture.
 */
namespace Norvo.UI;

/// <summary>A place, a picture, a name and a value. The viewer's own row stands out.</summary>
public abstract class LeaderboardRow<TAvatar> : Component where TAvatar : AvatarDrawer
{
    public Image Background = null!;
    public Label DisplayName = null!;
    public PlaceDrawer Place = null!;
    public TAvatar Avatar = null!;
    public Label Value = null!;
    public Color DefaultColor;
    public Color ActiveColor;

    /// <summary>
    /// The position counts from 0, as PlaceDrawer.Draw expects.
    /// </summary>
    protected void Show(string? id, string? name, int position, int value, bool own)
    {
        DisplayName.Text = name;
        Place.Draw(position);
        Value.Text = $"{value}";
        // Style and colour are set in both cases, so a reused row loses its old mark.
        DisplayName.Style = DisplayName.Style with { Bold = own };
        Value.Style = Value.Style with { Bold = own };
        Background.Color = own ? ActiveColor : DefaultColor;
        Avatar.SetClickable(id);
    }
}
