/// <summary>Brings the selected hero into the scene, and keeps the camera on it.</summary>
public sealed partial class CharacterRespwan : Component
{
    /// <summary>By hero id.</summary>
    public Template[] PlayerCharacter = [];

    public FollowCamera cm = null!;

    private SceneObject? hero;

    private Template Selected => PlayerCharacter[PlayerInfo.SelectedHero];

    protected override void OnStart()
    {
        if (CampaignLevels.InBattle) EnterBattle();
        else Selected.Instantiate(Transform.Position, Selected.Prototype.Transform.Rotation);
    }

    protected override void OnFrame()
    {
        Log.Trace($"{Holdings.Coins}");
        if (CampaignLevels.InBattle) return;

        // The whole scene is searched only while the hero is missing, not in every frame of a fight.
        if (hero is not { IsActive: true, IsDestroyed: false, Tag: "Player" }) hero = World.FindByTag("Player");
        if (hero is not null) cm.Follow = hero.Transform;
    }
}
