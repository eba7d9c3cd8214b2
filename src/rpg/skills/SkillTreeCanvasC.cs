/// <summary>The canvas window in which skills are bought with skill points and put on the number keys.</summary>
public sealed class SkillTreeCanvasC : Component
{
    public SceneObject? player;
    public SkillSlot[] skillSlots = [];
    public Label skillPointText = null!;

    /// <summary>The picker of a key, with an image for each.</summary>
    public SceneObject shortcutPanel = null!;

    public Image[] shortcutIcons = [];

    /// <summary>The button whose skill is being put on a key.</summary>
    public int buttonSelect;

    private StatusC Status => player!.Require<StatusC>();
    private SkillWindowC Skills => player!.Require<SkillWindowC>();

    public void ButtonSkillClick(int buttonId)
    {
        shortcutPanel.SetActive(false);
        if (skillSlots[buttonId].locked) return;
        buttonSelect = buttonId;
        if (skillSlots[buttonId].learned) ShowShortcutSetting();
        else LearnSkill(buttonId);
    }

    public void LearnSkill(int buttonId)
    {
        var slot = skillSlots[buttonId];
        if (Status.skillPoint < slot.skPointUse)
        {
            Log.Info("Not enough Skill Point");
            return;
        }
        Status.skillPoint -= slot.skPointUse;
        Skills.AddSkill(slot.skillId);
        Refresh();
    }

    public void CheckLearnedSkill()
    {
        foreach (var slot in skillSlots.Where(slot => slot.skillId > 0)) slot.learned = Skills.HaveSkill(slot.skillId);
    }

    /// <summary>Works every lock out anew, since a loaded game may know less than the one before.</summary>
    public void CheckUnlockSkill()
    {
        CheckLearnedSkill();
        foreach (var slot in skillSlots)
        {
            slot.locked = !slot.learned && (slot.unlockLevel > Status.level || !slot.unlockConditionId.All(Skills.HaveSkill));
        }
    }

    public void UpdateSkillButton()
    {
        foreach (var button in Owner.GetAllInChildren<SkillButtonCanvasC>()) button.UpdateIcon();
    }

    public void ShowShortcutSetting()
    {
        foreach (var (image, held) in shortcutIcons.Zip(player!.Require<AttackTriggerC>().skill)) image.Picture = held.iconSprite;
        Owner.GetInChildren<SkillButtonCanvasC>()?.HideTooltip();
        shortcutPanel.SetActive(true);
        // At the pointer, with its first key under it, so that a click where the skill was lands on a key rather than
        // between two; and wholly on the screen, however near its edge the skill was.
        LayoutGroup.Rebuild(shortcutPanel);
        var (bounds, first) = (shortcutPanel.Rect.ScreenBounds, shortcutIcons[0].Rect.ScreenBounds.Center);
        var shift = Vector2.Clamp(Input.Pointer - first, -bounds.Min, Screen.Size - bounds.Max);
        shortcutPanel.Rect.Position += new Vector3(shift, 0);
    }

    public void SetSlot(int slot)
    {
        shortcutPanel.SetActive(false);
        Skills.AssignSkillByID(slot, skillSlots[buttonSelect].skillId);
    }

    public void CloseMenu() => GamePause.Close(Owner);

    protected override void OnEnable()
    {
        shortcutPanel.SetActive(false);
        Refresh();
    }

    protected override void OnFrame() => skillPointText.Text = Wording.Of(Status.skillPoint);

    private void Refresh()
    {
        CheckUnlockSkill();
        UpdateSkillButton();
    }

    /// <summary>One button of the tree.</summary>
    public sealed class SkillSlot
    {
        public int skillId;

        /// <summary>The skills to be learned first.</summary>
        public int[] unlockConditionId = [];

        public int unlockLevel = 1;
        public int skPointUse = 1;
        public bool learned;
        public bool locked = true;
    }
}
