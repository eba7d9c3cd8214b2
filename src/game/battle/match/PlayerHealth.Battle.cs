// The owner's side of a team battle. Only a hero's owner takes its health and decides its death.
public sealed partial class PlayerHealth
{
    private static BattleCount Match => World.FindByType<BattleCount>()!;
    private static CharacterRespwan Spawner => World.FindByType<CharacterRespwan>()!;

    /// <summary>None in the campaign.</summary>
    public NetworkView? View { get; set; }

    private TeamSlider Overhead => Owner.GetInChildren<TeamSlider>()!;
    private ParticleEffect Effects => Owner.Children[0].Require<ParticleEffect>();

    /// <summary>Tells the other members of an attack: 0 is the plain one, 1 to 4 are the skills. The dash is not told.</summary>
    public void Attack(int i)
    {
        if (!IsMine || i is < 0 or > CharacterAnimation.SkillCount) return;
        var (place, turn) = (Effects.Casts[i].Point.Position, Effects.Casts[i].Point.Rotation);
        View?.CallOthers(nameof(ReceiveAttack), [i], place.X, place.Y, place.Z, turn.X, turn.Y, turn.Z, turn.W);
    }

    /// <summary>Credits the team whose effect dealt the last blow.</summary>
    public void TeamScoreCount(DestoryEffect other) => Rooms.SetProperties((Teams.TeamScore + other.Team, 1));

    /// <summary>What the copies of this hero must know, in the form that <see cref="BecomeCopy"/> takes.</summary>
    public int[] Describe() => [(int)Player.Card.cardHealth, UpgradePercentage];

    private void JoinTeam(NetworkView view)
    {
        Log.Info($"{view.ViewID}");
        TeamNumber = Spawner.Team;
        view.CallOthers(nameof(TeamSetting), [TeamNumber]);
        Log.Info($"{TeamNumber}");
    }

    private void TakeBattleHit(NetworkView view, DestoryEffect effect)
    {
        // An empty slider means that another blow of this frame has already been the last.
        var health = Player.Health;
        if (Match.IsEnd || (IsMine && health.Value <= 0)) return;

        Log.Trace($"Battle{effect.Owner.Name}");
        floatingdamage.Place(Match.Floatingdamage, Owner, IsMine ? effect.Damage : null);
        if (!IsMine) return;

        health.Value -= effect.Damage;
        Hurt?.Invoke(effect.Damage);
        Overhead.Bar.Value = health.Share;
        var place = Transform.Position;
        view.CallOthers(nameof(DamageShow), [], place.X, place.Y, place.Z, health.Share);
        if (health.Value > 0) return;

        Fall();
        Spawner.Spawn();
        TeamScoreCount(effect);
    }

    private void Fall()
    {
        Fell?.Invoke();
        Owner.Destroy();
    }
}
