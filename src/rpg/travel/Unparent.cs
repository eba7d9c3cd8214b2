/// <summary>
/// Lets a part of the player's template stand on its own, from scene to scene, for as long as the player lasts.
/// </summary>
public sealed class Unparent : Component
{
    private SceneObject? player;

    protected override void OnStart()
    {
        player = GlobalConditionC.Player;
        Owner.SetParent(null, keepWorldPlacement: true);
        Owner.SurvivesLoads = true;
    }

    protected override void OnFrame()
    {
        if (!player.Exists()) Owner.Destroy();
    }
}
