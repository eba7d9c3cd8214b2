namespace Norvo.UI;

/// <summary>An image that shows the picture of a season, a league or the like.</summary>
public sealed class KeyedPicture : Component
{
    public Image Image = null!;

    /// <summary>The first one also stands in for a key that has none.</summary>
    public (string Key, Picture Picture)[] Pictures = [];

    public void Show(string? key) => Image.Picture = Pictures.FirstOrDefault(entry => entry.Key == key, Pictures[0]).Picture;
}
