/// <summary>A trial battle's two buttons. Its reward is in memory only.</summary>
public sealed class BattleManager : Component
{
    public SceneFader fader = null!;

    public void RewardButton()
    {
        var game = GameManager.instance;
        game.money += 500;
        game.gem += 20;
        game.playerExp += 50;
    }

    public void ReturnButton() => fader.FadeTo("00_Menu");
}
