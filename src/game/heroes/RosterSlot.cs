/// <summary>A hero's tile in the roster: its picture, its "Experience Bar" and its "Level Image".</summary>
public sealed class RosterSlot(SceneObject slot)
{
    /// <summary>
    /// These lookups fix the tile's layout: the bar's first child is the fill, and its second holds
    /// the label as its own first child. Renaming or reordering them in the scene breaks the
    /// roster's construction.
    /// </summary>
    private readonly Image fill = slot.Find("Experience Bar")!.Children[0].Require<Image>();
    private readonly Label bar = slot.Find("Experience Bar")!.Children[1].Children[0].Require<Label>();
    private readonly Label level = slot.Find("Level Image")!.Children[0].Require<Label>();
    private Memo<(int Health, float Goal), string> barText;
    private Memo<int, string> levelText;

    public Image Portrait { get; } = slot.Children[0].Require<Image>();

    public void ShowLevel(Card card, float goal)
    {
        // A share of the goal: 300 health towards 400 fills 0.75 of the bar. A locked hero shows
        // an empty one.
        fill.FillAmount = card.locked ? 0 : card.cardHealth / goal;
        bar.Text = card.locked ? "XX/XXX" : barText.Get((card.cardHealth, goal), static shown => $"{shown.Health}/{shown.Goal}");
        level.Text = card.locked ? "X" : levelText.Get(card.cardLevel, static shown => $"{shown}");
    }
}
