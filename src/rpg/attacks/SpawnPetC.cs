/// <summary>Summons a pet for its shooter, in place of the one before.</summary>
public sealed class SpawnPetC : AttackPart
{
    public Template? petPrefab;
    public float additionY = 0.3f;

    /// <summary>Scales the pet's stats to the summoner's level.</summary>
    public bool autoSetLvStatus;
    public int currentLv = 1;
    public int maxLevel = 100;
    public StatusParam minStatus = new();
    public StatusParam maxStatus = new();

    protected override void OnStart()
    {
        Owner.Destroy();
        var summoner = Bullet.shooter;
        if (!summoner.Exists()) return;
        var combat = summoner.Get<AttackTriggerC>();
        if (combat?.pet is { IsDestroyed: false } former) former.Get<StatusC>()?.Death();

        if (petPrefab.SpawnAt(Transform.Position + Vector3.UnitY * additionY, summoner.Transform.Rotation) is not { } pet) return;
        pet.Get<AIfriendC>()?.master = summoner;
        combat?.pet = pet;
        if (!autoSetLvStatus) return;
        currentLv = summoner.Require<StatusC>().level;
        pet.Require<StatusC>().ScaleToLevel(currentLv, maxLevel, minStatus, maxStatus);
    }
}
