/// <summary>The defeat panel's way back into the fight. A hero who fell off the world is gone, and gets no such offer.</summary>
public sealed class ReviveOffer : Component
{
    public Button Offer = null!;

    private static SceneObject? Hero => TimerCounter.instance?.Player;

    public void Revive() => Hero?.Require<PlayerHealth>().Revive();

    protected override void OnFrame() => Offer.Owner.SetActive(Hero.Exists());
}
