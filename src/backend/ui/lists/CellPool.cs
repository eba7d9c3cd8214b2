namespace Norvo.UI;

/// <summary>The small cells of a row or window, made on demand and reused by position.</summary>
public sealed class CellPool<TCell> where TCell : Component
{
    private readonly List<TCell> cells = [];
    private int shown;

    public void HideAll()
    {
        cells.ForEach(cell => cell.Owner.SetActive(false));
        shown = 0;
    }

    /// <summary>Shows one more cell. The template and the root count only when it has to be made.</summary>
    public TCell Next(Template template, SceneObject root)
    {
        if (shown == cells.Count) cells.Add(template.Instantiate(root).Require<TCell>());
        var cell = cells[shown++];
        cell.Owner.SetActive(true);
        return cell;
    }
}
