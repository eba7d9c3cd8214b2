/// <summary>Summons a pet for its shooter, in place of the one before.</summary>
public sealed class SpawnPetC : AttackPart
{
    /// <summary>How far the pet stands from the summoner's side when it comes.</summary>
    private const float Gap = 0.3f;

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
        Beside(pet, summoner);
        pet.Get<AIfriendC>()?.master = summoner;
        combat?.pet = pet;
        if (!autoSetLvStatus) return;
        currentLv = summoner.Require<StatusC>().level;
        pet.Require<StatusC>().ScaleToLevel(currentLv, maxLevel, minStatus, maxStatus);
    }

    /// <summary>
    /// Puts the pet at the summoner's side, on whichever side is clear: born inside the summoner, the two would push each
    /// other apart, and the pet would end up on the summoner's head.
    /// </summary>
    private void Beside(SceneObject pet, SceneObject summoner)
    {
        if (pet.Get<CharacterController>() is not { } body || summoner.Get<CharacterController>() is not { } master) return;
        var apart = body.Radius + master.Radius + Gap;
        var place = summoner.Transform.Position + Vector3.UnitY * additionY;
        foreach (var side in (Vector3[])[summoner.Transform.Right, -summoner.Transform.Right, -summoner.Transform.Forward])
        {
            var spot = place + side * apart;
            if (Physics.AnyWithin(spot + body.Center, body.Radius, ~(Layers.Characters | Layers.Ground))) continue;
            pet.Transform.Position = spot;
            return;
        }
    }
}
