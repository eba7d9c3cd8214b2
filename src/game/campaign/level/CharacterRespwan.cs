/// <summary>Brings the selected hero into the scene, and keeps the camera on it.</summary>
public sealed partial class CharacterRespwan : Component
{
    /// <summary>By hero id.</summary>
    public Template[] PlayerCharacter = [];

    public FollowCamera cm = null!;

    private Template Selected => PlayerCharacter[PlayerInfo.SelectedHero];

    protected override void OnStart()
    {
        if (CampaignLevels.InBattle) EnterBattle();
        else Selected.Instantiate(Transform.Position, Selected.Prototype.Transform.Rotation);
    }

    protected override void OnFrame()
    {
        Log.Trace($"{Holdings.Coins}");
        if (!CampaignLevels.InBattle && World.FindByTag("Player") is { } hero) cm.Follow = hero.Transform;
    }
}
