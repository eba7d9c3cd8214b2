/// <summary>One way of fighting.</summary>
public sealed class AiModeSet
{
    public float approachDistance = 2;
    public float speed = 4;
    public AnimationClip[] attackAnimation = [];
    public Template? bulletPrefab;
    public SceneObject? attackPoint;
    public float attackCast = 0.3f;
    public float comboDelay = 0.3f;
    public float attackDelay = 0.5f;
    public AudioClip? attackVoice;
}

/// <summary>Lets an <see cref="AIsetAdvanceC"/> change weapons with the distance to its target.</summary>
public sealed class AiAdvanceSwitchModeC : Component
{
    private const int Close = 0;
    private const int Far = 1;

    public AiModeSet closeRangeSet = new();
    public AiModeSet longRangeSet = new();
    public AiModeSet[] modeSetting = [];
    public float switchInRange = 5.5f;

    /// <summary>The set in use.</summary>
    public int m;
    public SceneObject? closeRangeweaponMesh;
    public SceneObject? longRangeweaponMesh;

    private AIsetAdvanceC Ai => field ??= Owner.Require<AIsetAdvanceC>();

    /// <summary>
    /// The order has to match Close = 0 and Far = 1, because m indexes this array. Anything set in
    /// modeSetting beforehand is replaced.
    /// </summary>
    protected override void OnStart() => modeSetting = [closeRangeSet, longRangeSet];

    protected override void OnFrame()
    {
        if (!Ai.followTarget.IsPresent()) return;
        // The AI measures the distance in its own frame. With a range of 5.5, a target at 5.5
        // calls for Far and one at 5.4 for Close.
        var wanted = Ai.distance >= switchInRange ? Far : Close;
        // Values are copied only on a change, so until the first switch the AI fights with its own
        // fields.
        if (wanted != m) SwitchTo(wanted);
    }

    private void SwitchTo(int mode)
    {
        m = mode;
        var set = modeSetting[m];
        Ai.approachDistance = set.approachDistance;
        Ai.speed = set.speed;
        Ai.bulletPrefab = set.bulletPrefab;
        Ai.attackPoint = set.attackPoint;
        Ai.attackCast = set.attackCast;
        Ai.comboDelay = set.comboDelay;
        Ai.attackDelay = set.attackDelay;
        Ai.attackAnimation = set.attackAnimation;
        Ai.attackVoice = set.attackVoice;
        // The new set may hold fewer clips, and a place past its end would leave the next attack
        // without one, so the combo starts over.
        Ai.c = 0;
        closeRangeweaponMesh?.SetActive(m == Close);
        longRangeweaponMesh?.SetActive(m == Far);
    }
}
