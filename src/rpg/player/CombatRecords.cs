/// <summary>What the player's feet do during an attack.</summary>
public enum whileAtk { MeleeFwd, Immobile, WalkFree }

public enum AimType { Normal, Raycast }

public sealed class AtkMecanim
{
    /// <summary>Starts attacks with a trigger, rather than by their state's name.</summary>
    public bool useSetTriggerAtk;

    public string triggerName = "attack";
}

public sealed class AtkSound
{
    public AudioClip[] attackComboVoice = [];
    public AudioClip? magicCastVoice;
    public AudioClip? hurtVoice;
}

/// <summary>Turns an attack to the enemy nearest to a point ahead of the player.</summary>
public sealed class LockOnA
{
    public bool enable;
    public float radius = 5;
    public float lockOnRange = 4;
    public SceneObject? lockTarget;
}
