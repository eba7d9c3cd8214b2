/// <summary>A hero's tile in the roster.</summary>
public sealed class RosterSlot : Component
{
    public Image Portrait = null!, BarFill = null!;
    public Label BarText = null!, LevelText = null!;

    private Memo<(int Health, float Goal), string> barText;
    private Memo<int, string> levelText;

    public void ShowLevel(Card card, float goal)
    {
        BarFill.FillAmount = card.locked ? 0 : card.cardHealth / goal;
        BarText.Text = card.locked ? "XX/XXX" : barText.Get((card.cardHealth, goal), static bar => $"{bar.Health}/{bar.Goal}");
        LevelText.Text = card.locked ? "X" : levelText.Get(card.cardLevel, static level => $"{level}");
    }
}
