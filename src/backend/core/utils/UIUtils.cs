namespace Norvo.Utils;

public static class UIUtils
{
    /// <summary>The title of the tab that shows every category.</summary>
    public const string ALL_MENU_TITLE = "All";
}
