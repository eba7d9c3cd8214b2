/*
 * Holds the frame, tooltip, pager and row that the windows are put together from. These helpers do
 * more than lay out widgets: most also store what they make in the window or row object passed in,
 * which is how that object later reaches its widgets. A tooltip needs two calls, Tooltip to give
 * the hosts their widgets and Explained to show and hide it from a row.
 */
namespace Spinhold.Content;

/// <summary>What the adventure's canvas windows share.</summary>
internal static class WindowParts
{
    public static SceneObject Window(
        string title, float width, float height, Action close, params IEnumerable<IScenePart> content) =>
        Ui.Modal(Ui.Frame(Ui.Title(title), content).Sized(width, height)).Closable(close);

    public static SceneObject Screen(params IEnumerable<IScenePart> layers) => Ui.Canvas("Screen", order: 10).Holding(layers);

    /// <summary>One tooltip, wired to all who show it.</summary>
    public static SceneObject Tooltip(params IEnumerable<TooltipHost> hosts)
    {
        var (icon, name) = (Ui.Icon(size: 56), Ui.Heading().Aligned(Anchor.Left).Grow());
        Label[] lines = [.. new[] { Palette.Cream, Palette.Gold, Palette.Muted }
            .Select(ink => Ui.Small().Tinted(ink).Wrapped().Aligned(Anchor.Left))];
        // The tooltip must let the pointer through. If it took the pointer, the widget below would
        // lose its hover, hide the tooltip, gain the hover again, and flicker.
        var tip = Ui.Tile([Ui.Row(icon, name), .. lines]).On(Skins.CardOf(Palette.Night)).Wide(300).Spaced(4).Named("Tooltip")
            .With(new CanvasGroup { BlocksPointer = false }).Inactive();
        // All hosts share one set of widgets, so whichever shows the tooltip last decides its
        // text. The lines are cream, gold and muted, in that order.
        foreach (var host in hosts)
        {
            (host.tooltip, host.tooltipIcon, host.tooltipName) = (tip, icon, name);
            (host.tooltipText1, host.tooltipText2, host.tooltipText3) = (lines[0], lines[1], lines[2]);
        }
        return tip;
    }

    public static SceneObject Pager(PagedWindow window) => Ui.Row(
        Ui.IconButton(Glyphs.Left, window.PreviousPage, size: 48), window.pageText = Ui.Body().Wide(72),
        Ui.IconButton(Glyphs.Right, window.NextPage, size: 48)).Spaced(Gap.Small);

    public static Button Explained(this Button button, PagedWindow window, int row) =>
        button.With(new HoverActions { Entered = () => window.ShowTooltip(row), Left = window.HideTooltip });

    /// <summary>
    /// Fills the row object's icon, name and card, and returns the card. Calling it again for the
    /// same object replaces those references.
    /// </summary>
    public static SceneObject WareRow(CraftingButton row, params IEnumerable<IScenePart> more) => row.row =
        Ui.Card([row.itemIcons = Ui.Icon(), row.itemNameText = Ui.Body().Aligned(Anchor.Left).Grow(), .. more]).Spaced(Gap.Small);

    /// <summary>
    /// Calls make once per element, so each place gets its own widget. Repeating one instance would
    /// put the same widget in every cell.
    /// </summary>
    public static T[] Many<T>(int count, Func<T> make) => [.. Enumerable.Range(0, count).Select(_ => make())];
}

/// <summary>Tells when a drag of its widget begins and ends.</summary>
public sealed class DragActions : Component, IDragHandler
{
    /// <summary>
    /// Both must be set before a drag can start, as they are called without a null check.
    /// </summary>
    public Action Began = null!, Ended = null!;

    public void OnBeginDrag(PointerEvent pointer) => Began();

    public void OnEndDrag(PointerEvent pointer) => Ended();
}
