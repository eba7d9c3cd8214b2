/// <summary>The player's ways from scene to scene.</summary>
public static class Journey
{
    /// <param name="spawnPointName">The object at which the player arrives; without one, the last that was named.</param>
    public static void Travel(string scene, string? spawnPointName)
    {
        if (spawnPointName is not null) GlobalConditionC.Player?.Get<StatusC>()?.spawnPointName = spawnPointName;
        LeaveMounts();
        Scenes.Load(scene);
    }

    /// <summary>A rider hangs below the mount, and would go with the scene.</summary>
    public static void LeaveMounts() => World.FindAllByTag(MountControllerC.Tag).ForEach(mount => mount.Send("DestroySelf"));

    /// <summary>Ends the game that is being played, with everything that it kept from scene to scene.</summary>
    public static void ReturnToTitle()
    {
        var player = GlobalConditionC.Player;
        player?.Send("DestroyAllUi");
        player?.Destroy();
        AttackTriggerC.Maincam?.Destroy();
        GlobalConditionC.ReleaseAll();
        Scenes.Load("Title");
    }

    /// <summary>Points the player's camera and the minimap at the player. Answers the camera.</summary>
    public static SceneObject? FollowWithCamera(SceneObject player)
    {
        var camera = AttackTriggerC.Maincam;
        camera?.Get<ARPGcameraC>()?.SetNewTarget(player);
        World.FindByType<MinimapCameraC>()?.target = player;
        return camera;
    }

    public static void PutAt(this SceneObject moved, SceneObject place) =>
        (moved.Transform.Position, moved.Transform.Rotation) = (place.Transform.Position, place.Transform.Rotation);
}
