using Norvo.Utils;

namespace Norvo.UI;

/// <summary>A tab of the shop's or the inventory's category bar.</summary>
public sealed class CategoryTab : BaseTab<string>
{
    /// <summary>The tabs of a bar: the one for everything, then the categories.</summary>
    public static string[] Titles(IEnumerable<string> categories) => [UIUtils.ALL_MENU_TITLE, .. categories];
}
