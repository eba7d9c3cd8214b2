using Spinhold.Services;

// The copy of another member's hero. It obeys its owner's remote calls, and nothing on this device.
public sealed partial class PlayerHealth
{
    private const int MostUpgradePercentage = 10_000;

    private int fullHealth;
    private int? ownersUpgradePercentage;

    /// <summary>Turns a hero that is not yet alive into a copy, unless its owner's description is nonsense.</summary>
    public bool BecomeCopy(int[] description)
    {
        if (description is not [> 0 and var health, >= 0 and <= MostUpgradePercentage and var percentage]) return false;
        (IsMine, fullHealth, ownersUpgradePercentage) = (false, health, percentage);
        Owner.Require<MovementScript>().Enabled = false;
        Player.Owner.GetInParents<Canvas>()!.Owner.SetActive(false);
        return true;
    }

    /// <summary>Carries out one of the three remote calls; anything else, and any unfit argument, is dropped.</summary>
    public void Receive(RemoteCall call)
    {
        switch (call)
        {
            case (nameof(TeamSetting), [var team], []) when Teams.Exists(team):
                TeamSetting(team);
                break;
            case (nameof(ReceiveAttack), [>= 0 and <= CharacterAnimation.SkillCount and var i], [_, _, _, _, _, _, _] aim):
                var rotation = Quaternion.Normalize(new Vector4(aim.AsSpan(3)).AsQuaternion());
                if (float.IsFinite(rotation.LengthSquared())) ReceiveAttack(i, new Vector3(aim), rotation);
                break;
            case (nameof(DamageShow), [], [var x, var y, var z, <= 1 and var fraction]):
                DamageShow(new Vector3(x, y, z), fraction);
                break;
        }
    }

    public void TeamSetting(int t)
    {
        TeamNumber = t;
        Overhead.ChangeColor(t);
    }

    public void ReceiveAttack(int i, Vector3 position, Quaternion rotation)
    {
        var aim = Effects.Casts[i].Point;
        (aim.Position, aim.Rotation) = (position, rotation);
        Effects.Owner.Require<CharacterAnimation>().AttackList(i);
    }

    public void DamageShow(Vector3 position, float fraction)
    {
        var bar = Overhead.Bar;
        if (bar.Value <= 0) return;
        var damage = (int)MathF.Round((bar.Value - MathF.Max(0, fraction)) * fullHealth);
        floatingdamage.Place(Match.Floatingdamage, Owner, damage).Transform.Position = position;
        bar.Value = fraction;
        Hurt?.Invoke(damage);
        if (fraction <= 0) Fall();
    }

    protected override void OnDestroy()
    {
        if (IsMine) return;
        foreach (var cast in Effects.Casts) cast.Point.Owner.Destroy();
    }

    private void ArriveAsCopy()
    {
        // A copy is still gliding into place while it strikes, and must not drag its owner's aim along.
        foreach (var cast in Effects.Casts) cast.Point.Owner.SetParent(null, keepWorldPlacement: true);
        After(MovementScript.FlightSeconds + MovementScript.HoverSeconds, Effects.SwordCall);
    }
}
