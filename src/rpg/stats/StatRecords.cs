/// <summary>The elements, in the order of a stat block's effectiveness table.</summary>
public enum Elementala { Normal, Fire, Ice, Earth, Lightning }

public enum AbStat { Poison, Silence, Stun, WebbedUp }

public enum buff { None, Barrier, MagicBarrier, Brave, Faith }

/// <summary>The percentage of an element's damage that a character takes.</summary>
public sealed class elem
{
    public string elementName = "";
    public int effective = 100;
}

/// <summary>The percent chances to shrug off each ailment.</summary>
public sealed class Resist
{
    public int poisonResist;
    public int silenceResist;
    public int webResist;
    public int stunResist;
}

public sealed class HiddenStat
{
    public bool doubleJump;
    public int drainTouch;

    /// <summary>The percent chance to guard any hit.</summary>
    public int autoGuard;
    public int mpReduce;
}

/// <summary>The stats at one end of a level range.</summary>
public sealed class StatusParam
{
    public int atk = 5;
    public int def = 5;
    public int matk = 5;
    public int mdef = 5;
    public int maxHealth = 100;
    public int maxMana = 100;
}
