/// <summary>Places the player who has come into the scene, or makes one when the scene was started by itself.</summary>
public sealed class SpawnPlayerC : Component
{
    /// <summary>The player has been put at a saved position, and is to stay there.</summary>
    public static bool onLoadGame;

    public Template player = null!;

    /// <summary>The player's own camera, the one that stays.</summary>
    public SceneObject? mainCam;

    protected override void OnStart()
    {
        var arrived = World.FindByTag(Sides.Player);
        if (arrived is null) GamePause.LockCursor();
        else if (!onLoadGame) arrived.Root.PutAt(World.FindByName(arrived.Require<StatusC>().spawnPointName) ?? Owner);
        arrived ??= player.SpawnAt(Owner)!;
        StoredPosition.Last = arrived.Transform.Position;
        onLoadGame = false;

        mainCam = Journey.FollowWithCamera(arrived);
        foreach (var camera in World.FindAllByTag(AttackTriggerC.CameraTag))
        {
            if (camera != mainCam) camera.Destroy();
        }
    }
}
