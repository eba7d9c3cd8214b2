/// <summary>Has an <see cref="AIsetC"/> cast one of its skills at intervals.</summary>
public sealed class MonsterSkillC : Component
{
    private const float WarmUp = 1.5f;

    public SceneObject? mainModel;
    public float skillDistance = 4.5f;
    public float delay = 2;
    public bool begin;
    public bool onSkill;
    public float wait;

    /// <summary>The cast effect, while it shows.</summary>
    public SceneObject? eff;
    public SkillSetting[] skillSet = [];

    protected override void OnStart() => After(WarmUp, () => begin = true);

    protected override void OnFrame()
    {
        // The countdown is asked last, so it is not touched during a general freeze, the warm-up
        // or a running skill.
        if (GlobalConditionC.freezeAll || !begin || onSkill || !Countdown.IsDue(ref wait, delay)) return;
        if (!Owner.Require<StatusC>().freeze && Rolls.OneOf(skillSet) is { } skill) Run(Use(skill));
    }

    private IEnumerable<Wait> Use(SkillSetting skill)
    {
        onSkill = true;
        eff = skill.castEffect.SpawnOn(Owner, mainModel);
        if (skill.skillAnimation is { } clip)
        {
            // The AI may refuse, as when the target is too far off, behind a wall, or the caster
            // is silenced. The effect and both waits below run all the same.
            Owner.Require<AIsetC>().ActivateSkill(
                skill.skillPrefab, skill.castTime, skill.delayTime, clip, skillDistance, skill.spawnAtPlayer);
        }
        // These waits match those of the AI's own cast, so onSkill covers the same span: 0.5 and
        // 1.5 make 2 seconds by default.
        yield return Wait.Seconds(skill.castTime);
        eff?.Destroy();
        yield return Wait.Seconds(skill.delayTime);
        onSkill = false;
    }

    public sealed class SkillSetting
    {
        public string skillName = "";
        public Template? skillPrefab;

        /// <summary>Without one, only the cast effect shows.</summary>
        public AnimationClip? skillAnimation;
        public Template? castEffect;
        public float castTime = 0.5f;
        public float delayTime = 1.5f;
        public bool spawnAtPlayer;
    }
}
