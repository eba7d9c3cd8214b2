/// <summary>On the player's death body: after a moment it offers a retry from the death snapshot.</summary>
public sealed class GameOverC : Component
{
    private const float Lift = 0.2f;

    public float delay = 3;
    public Template player = null!;
    public bool menu;
    public bool useLegacyUi;
    public GuiSkin? skin;
    public SceneObject? canVasUI;

    /// <summary>The player that is already there, if any; the place of the last checkpoint; the camera that follows.</summary>
    public SceneObject? oldPlayer;
    public Vector3 lastPosition;
    public SceneObject? mainCam;

    public void LoadData()
    {
        oldPlayer = World.FindByTag(Sides.Player);
        if (oldPlayer is null)
        {
            GlobalConditionC.ReleaseAll();
            lastPosition = StoredPosition.Last;
            var revived = player.Instantiate(lastPosition + Vector3.UnitY * Lift, Quaternion.Identity);
            PlayerRecord.DeathSnapshot.Restore(revived);
            mainCam = Journey.FollowWithCamera(revived);
        }
        GamePause.LockCursor();
        Owner.Destroy();
    }

    public void QuitGame() => Journey.ReturnToTitle();

    protected override void OnStart() => After(delay, () =>
    {
        menu = true;
        canVasUI?.SetActive(!useLegacyUi);
        GamePause.FreeCursor();
    });

    protected override void OnGui()
    {
        if (!menu || !useLegacyUi || skin is null) return;
        var box = Gui.Overlay(skin).Panel(new Box(Gui.Size.X / 2 - 100, Gui.Size.Y / 2 - 120, 200, 160));
        box.Label(new Box(20, 10, 160, 32), "Game Over", skin.Figure);
        if (box.Primary(new Box(20, 46, 160, 40), "Retry", nameof(LoadData))) LoadData();
        if (box.Button(new Box(20, 92, 160, 40), "Quit Game", nameof(QuitGame))) QuitGame();
    }
}
