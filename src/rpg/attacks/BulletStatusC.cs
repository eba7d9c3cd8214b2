public enum AtkType { Physic, Magic }

public sealed class BombHit
{
    public bool enable;
    public Template? bombEffect;
    public float bombRadius = 20;
}

/// <summary>The heart of every attack object: who made it, how hard it hits, and what a touch does.</summary>
public sealed partial class BulletStatusC : Component
{
    public int damage = 10;
    public int damageMax = 20;
    public int playerAttack = 5;
    public int totalDamage;

    /// <summary>The spread of the damage, in percent either way.</summary>
    public int variance = 15;
    public int criticalChance;
    public string shooterTag = Sides.Player;
    public SceneObject? shooter;
    public Template? Popup;
    public Template? hitEffect;
    public bool flinch;

    /// <summary>Survives a hit.</summary>
    public bool penetrate;

    /// <summary>What the last hit answered. A target without a stat block leaves it as it is.</summary>
    public string popDamage = "";
    public AtkType AttackType;
    public Elementala element;

    /// <summary>The percentage of the damage dealt that heals the shooter.</summary>
    public int drainHp;
    public BombHit bombHitSetting = new();

    /// <summary>Makes an attack object at a point and arms it.</summary>
    public static SceneObject? Launch(Template? attack, SceneObject point, int str, int mag, string tag, SceneObject? owner)
    {
        var launched = attack.SpawnAt(point);
        launched?.Get<BulletStatusC>()?.Setting(str, mag, tag, owner);
        return launched;
    }

    /// <summary>Arms the object with its attacker's values and rolls its damage.</summary>
    public void Setting(int str, int mag, string tag, SceneObject? owner)
    {
        playerAttack = AttackType == AtkType.Physic ? str : mag;
        shooterTag = tag;
        shooter = owner;
        totalDamage = Rolls.Spread(playerAttack + Dice.Range(damage, damageMax), variance);
    }

    protected override void OnCreate()
    {
        variance = Math.Clamp(variance, 1, 100);
        criticalChance = Math.Min(criticalChance, 100);
    }
}
