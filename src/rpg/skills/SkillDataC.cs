/// <summary>The skill catalogue. Entry 0 is the empty skill.</summary>
public sealed class SkillDataC
{
    public SkillSetting[] skill = [new(), new(), new()];
}

public enum BSpawnType { FromPlayer, AtMouse }

/// <summary>One blow of a cast.</summary>
public class SkillAdditionHit
{
    public Template? skillPrefab;
    public AnimationClip? skillAnimation;
    public string mecanimTriggerName = "";

    /// <summary>The seconds before the blow, and after it.</summary>
    public float castTime = 0.5f, skillDelay = 0.3f;

    public AudioClip? soundEffect;

    public SkillAdditionHit Copy() => (SkillAdditionHit)MemberwiseClone();
}

/// <summary>A skill: its first blow, and all that is said of the cast as a whole.</summary>
public sealed class SkillSetting : SkillAdditionHit
{
    public string skillName = "";
    public string description = "";

    /// <summary>For the immediate-mode windows, and for the canvas ones.</summary>
    public Picture? icon, iconSprite;

    public int manaCost = 10;

    /// <summary>In whole seconds.</summary>
    public int coolDown = 1;

    public Template? castEffect;
    public string sendMsg = "";
    public whileAtk whileAttack = whileAtk.Immobile;
    public BSpawnType skillSpawn;
    public bool requireWeapon;
    public int requireWeaponType;
    public SkillAdditionHit[] multipleHit = [];

    /// <summary>A copy for a shortcut slot, which shares nothing with the catalogue.</summary>
    public SkillSetting ForSlot()
    {
        var copy = (SkillSetting)Copy();
        (copy.description, copy.multipleHit) = ("", [.. multipleHit.Select(hit => hit.Copy())]);
        return copy;
    }
}
