public sealed partial class StatusC
{
    public void gainEXP(int gain)
    {
        exp += gain;
        if (exp >= maxExp) LevelUp(exp - maxExp);
    }

    public void LevelUp(int remainingEXP)
    {
        level++;
        maxHealth += 20;
        maxMana += 10;
        statusPoint += 5;
        skillPoint++;
        exp = remainingEXP;
        maxExp = maxExp * 125 / 100;
        CalculateStatus();
        (health, mana) = (totalMaxHealth, totalMaxMana);
        gainEXP(0);
        Owner.Send("LearnSkillByLevel", level);
    }

    /// <summary>Sets the base stats for a level between 1 and <paramref name="maxLevel"/>, fully rested.</summary>
    public void ScaleToLevel(int atLevel, int maxLevel, StatusParam lowest, StatusParam highest)
    {
        atk = Between(lowest.atk, highest.atk);
        def = Between(lowest.def, highest.def);
        matk = Between(lowest.matk, highest.matk);
        mdef = Between(lowest.mdef, highest.mdef);
        health = maxHealth = Between(lowest.maxHealth, highest.maxHealth);
        mana = maxMana = Between(lowest.maxMana, highest.maxMana);
        CalculateStatus();

        int Between(int low, int high) =>
            maxLevel == 1 ? 0 : low * (maxLevel - atLevel) / (maxLevel - 1) + high * (atLevel - 1) / (maxLevel - 1);
    }
}
