public sealed partial class StatusC
{
    public void gainEXP(int gain)
    {
        exp += gain;
        // What exceeds the threshold is carried over: 130 points against 100 leave 30 for the next
        // level.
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
        // A quarter more each level, rounded down: 100, 125, 156.
        maxExp = maxExp * 125 / 100;
        // The refill below reads the totals, so they must already include the raised maximums.
        CalculateStatus();
        (health, mana) = (totalMaxHealth, totalMaxMana);
        // Adds nothing, but tests the carried points against the new threshold. A gain of 250 at 0
        // of 100 carries 150, which passes 125, so a second level follows with 25 left.
        gainEXP(0);
        Owner.Send("LearnSkillByLevel", level);
    }

    /// <summary>Spends a status point on attack (0), defence (1), magic attack (2) or magic defence (3).</summary>
    public void Upgrade(int id)
    {
        if (statusPoint < 1) return;
        switch (id)
        {
            case 0: atk++; break;
            case 1: (def, maxHealth) = (def + 1, maxHealth + 5); break;
            case 2: (matk, maxMana) = (matk + 1, maxMana + 3); break;
            case 3: mdef++; break;
            // An unknown id leaves before the point is spent.
            default: return;
        }
        statusPoint--;
        CalculateStatus();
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

        // Weighs the two ends by their distance from the level, each share rounded down. At level
        // 3 of 5, from 10 to 50: 10 * 2 / 4 + 50 * 2 / 4 = 5 + 25 = 30.
        int Between(int low, int high) =>
            maxLevel == 1 ? 0 : low * (maxLevel - atLevel) / (maxLevel - 1) + high * (atLevel - 1) / (maxLevel - 1);
    }
}
