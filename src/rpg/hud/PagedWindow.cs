/// <summary>A canvas window that lists wares a page at a time.</summary>
public abstract class PagedWindow : TooltipHost
{
    public SceneObject? player;
    public Label pageText = null!;
    public int page;
    public int maxPage = 1;

    /// <summary>The place in the list of the page's first row.</summary>
    public int cPage;

    protected InventoryC Bag => player!.Require<InventoryC>();

    /// <summary>
    /// Must be above zero, as SetMaxPage divides by it.
    /// </summary>
    protected abstract int Rows { get; }
    protected abstract int Length { get; }

    public abstract void UpdateUi();

    public void NextPage() => TurnTo(page + 1);

    public void PreviousPage() => TurnTo(page - 1);

    public void SetMaxPage()
    {
        // Rounds up, so that a part-filled page counts: 11 wares in rows of 5 give 15 / 5 = 3
        // pages. An empty list still has one page.
        maxPage = Math.Max((Length + Rows - 1) / Rows, 1);
        TurnTo(0);
    }

    public void ShowTooltip(int row) => ShowTooltip(WareAt(row));

    protected void ShowTooltip(Ware? ware)
    {
        if (ware is null) HideTooltip();
        else ShowTooltip(ware.iconSprite, ware.itemName, ware.description, ware.description2, ware.description3);
    }

    protected abstract Ware? WareAt(int row);

    /// <summary>
    /// An id that the database doesn't know gives null, for which ShowTooltip hides the tooltip.
    /// </summary>
    protected Ware? Find(ItType type, int id) => Bag.database.Knows(type, id) ? Bag.database.Of(type, id) : null;

    protected void TurnTo(int wanted)
    {
        // Pages count from 0, so turning beyond either end stays on that end's page. Set cPage
        // before UpdateUi, so that the rows are filled from the new page.
        page = Math.Clamp(wanted, 0, maxPage - 1);
        cPage = page * Rows;
        pageText.Text = Wording.Of("{0} / {1}", page + 1, maxPage);
        UpdateUi();
    }
}
