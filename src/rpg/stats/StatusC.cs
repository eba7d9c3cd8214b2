/// <summary>The stat block of a fighting character: the only place where damage, healing, levels and death happen.</summary>
public sealed partial class StatusC : Component
{
    public string characterName = "";
    public int characterId;
    public int level = 1;
    public int atk, def, matk, mdef;
    public int exp;
    public int maxExp = 100;
    public int maxHealth = 100, totalMaxHealth = 100, health = 100;
    public int maxMana = 100, totalMaxMana = 100, mana = 100;
    public int statusPoint, skillPoint;
    public bool dead, immortal;
    public SceneObject? mainModel;

    /// <summary>The whole attack power, with buffs and weapon.</summary>
    public int addAtk, addMatk;

    /// <summary>A bonus from equipment.</summary>
    public int addDef, addMdef, addHP, addMP;
    public Template? deathBody;

    /// <summary>The scene object at which the player is placed after a change of scene.</summary>
    public string spawnPointName = "";
    public int buffAtk, buffDef, buffMatk, buffMdef;
    public int weaponAtk, weaponMatk;
    public bool poison, silence, web, stun;

    /// <summary>Stunned or webbed, and so unable to act.</summary>
    public bool freeze;
    public bool dodge;
    public bool brave, barrier, mbarrier, faith;
    public bool block;
    public Template? poisonEffect, silenceEffect, stunEffect, webbedUpEffect;
    public AnimationClip? stunAnimation, webbedUpAnimation;
    public elem[] elementEffective = [new(), new(), new(), new(), new()];
    public Resist statusResist = new(), eqResist = new(), totalResist = new();
    public HiddenStat hiddenStatus = new();
    public bool useMecanim;
    public string sendMsgWhenDead = "";
    public bool canControl = true;

    /// <summary>Recomputes the totals. Call it after any change of base values, equipment or buffs.</summary>
    public void CalculateStatus()
    {
        addAtk = atk + buffAtk + weaponAtk;
        addMatk = matk + buffMatk + weaponMatk;
        totalMaxHealth = maxHealth + addHP;
        totalMaxMana = maxMana + addMP;
        Heal(0, 0);
        totalResist.poisonResist = statusResist.poisonResist + eqResist.poisonResist;
        totalResist.silenceResist = statusResist.silenceResist + eqResist.silenceResist;
        totalResist.webResist = statusResist.webResist + eqResist.webResist;
        totalResist.stunResist = statusResist.stunResist + eqResist.stunResist;
    }

    public void Heal(int hp, int mp)
    {
        health = Math.Min(health + hp, totalMaxHealth);
        mana = Math.Min(mana + mp, totalMaxMana);
    }

    protected override void OnCreate()
    {
        if (characterName == "ogre") Owner.Name = characterName = BossName;
    }

    protected override void OnStart()
    {
        if (characterName != "") Owner.Name = characterName;
        CalculateStatus();
    }
}
