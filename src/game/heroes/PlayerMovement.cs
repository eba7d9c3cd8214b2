/// <summary>Moves the selected hero's picture about a plane, for trying things out.</summary>
public sealed class PlayerMovement : Component
{
    public Image Portrait = null!;
    public RigidBody Body = null!;
    public float moveSpeed = 5;

    /// <summary>
    /// Reads the selection once, so a GameManager must already exist, and a hero chosen later does
    /// not change the picture.
    /// </summary>
    protected override void OnStart()
    {
        var game = GameManager.instance;
        Portrait.Picture = game.playerSprite;
        Log.Info($"Player Health: {game.playerHealth}");
        Log.Info($"Player Attack: {game.playerAttack}");
        Log.Info($"Player Exp: {game.playerExp}");
    }

    /// <summary>
    /// The direction is not normalised: with both axes at 1 and a speed of 5, the picture moves
    /// diagonally at about 7.07.
    /// </summary>
    protected override void OnFrame() =>
        Body.Velocity = new Vector3(InputMap.Axis("Horizontal"), InputMap.Axis("Vertical"), 0) * moveSpeed;
}
