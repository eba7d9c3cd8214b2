/// <summary>
/// Keeps the learned skills as a list of ids and puts chosen ones on the number keys. AddSkill
/// fills the list, directly or through LearnSkillByLevel, which picks the entries that a level has
/// reached. AssignSkill puts an id on a key and clears it from the others, while AssignAllSkill
/// rebuilds the keys from the ids, at the start or after a saved character is restored. The ids
/// here and the skill copies in AttackTriggerC describe the same keys, so both must change
/// together, which Put takes care of.
/// </summary>
public sealed class LearnSkillLV
{
    public int level = 1;
    public int skillId;
}

/// <summary>The skills that the player has learned, and which of them stand on the number keys.</summary>
public sealed partial class SkillWindowC : Component
{
    private const float NoticeTime = 10.5f;

    public SkillDataC database = null!;

    /// <summary>The ids on the keys. An id stands on one key at most.</summary>
    public int[] skill = new int[AttackTriggerC.SkillSlots];

    /// <summary>The learned ids, packed from the front.</summary>
    public int[] skillListSlot = new int[30];

    /// <summary>
    /// A default entry has skillId 0, which AddSkill ignores.
    /// </summary>
    public LearnSkillLV[] learnSkill = [new(), new()];
    public bool autoAssignSkill = true;
    public bool showSkillLearned;
    public string showSkillName = "";

    private Sequence? notice;

    private AttackTriggerC Combat => field ??= Owner.Require<AttackTriggerC>();

    public bool HaveSkill(int id) => skillListSlot.Contains(id);

    public void AddSkill(int id)
    {
        // Ignores an id that is not positive or already known, and a full list. Taking the first 0
        // keeps the list packed, as the window's list expects.
        if (id <= 0 || HaveSkill(id) || Array.IndexOf(skillListSlot, 0) is not (>= 0 and var free)) return;
        (showSkillName, showSkillLearned) = (database.skill[id].skillName, true);
        skillListSlot[free] = id;
        // Without this the timer of an earlier skill would hide the news of this one too soon.
        notice?.Stop();
        notice = After(NoticeTime, () => showSkillLearned = false);
    }

    public void LearnSkillByLevel(int lv)
    {
        // Takes in lower levels as well, so a jump of several levels misses nothing; skills
        // already known are ignored by AddSkill.
        foreach (var entry in learnSkill.Where(entry => entry.level <= lv)) AddSkill(entry.skillId);
    }

    public void AssignSkill(int id, int sk)
    {
        // A key that is cooling down keeps its skill, so that swapping cannot shed the wait.
        if (Combat.skillCoolDown[sk] > 0)
        {
            Log.Info("This Skill is not Ready");
            return;
        }
        Put(id, sk);
        // Comes after Put, as it may hand the new key the remaining cool-down of the old one.
        CheckSameSkill(id, sk);
        Owner.Get<UiMasterC>()?.SetSkillShortCutIcons();
    }

    public void AssignSkillByID(int sk, int id) => AssignSkill(id, sk);

    public void AssignAllSkill()
    {
        // Makes the copies in AttackTriggerC match the ids already in skill. Cool-downs are left
        // as they are.
        for (var slot = 0; slot < skill.Length; slot++) Put(skill[slot], slot);
        Owner.Get<UiMasterC>()?.SetSkillShortCutIcons();
    }

    /// <summary>Takes a skill off every other key. Its cool-down comes along to the new one.</summary>
    public void CheckSameSkill(int id, int sk)
    {
        for (var slot = 0; slot < skill.Length; slot++)
        {
            if (slot == sk || skill[slot] != id) continue;
            Put(0, slot);
            // Entry 0 brings its own costs and times, so they are zeroed here. This is a slot
            // copy, and the catalogue keeps its values.
            var emptied = Combat.skill[slot];
            (emptied.manaCost, emptied.coolDown, emptied.castTime, emptied.skillDelay, emptied.skillPrefab) = (0, 0, 0, 0, null);
            // With 4 seconds left on the old key, the new one starts with 4 as well, so moving a
            // skill does not make it ready sooner.
            if (Combat.skillCoolDown[slot] > 0) Combat.skillCoolDown[sk] = Combat.skillCoolDown[slot];
            Combat.skillCoolDown[slot] = 0;
        }
    }

    protected override void OnStart()
    {
        originalRect = windowRect;
        if (autoAssignSkill) AssignAllSkill();
    }

    /// <summary>
    /// ForSlot gives the key its own copy, so that changes to it cannot reach the catalogue. The id
    /// must be a valid index into it.
    /// </summary>
    private void Put(int id, int slot) => (Combat.skill[slot], skill[slot]) = (database.skill[id].ForSlot(), id);
}
