/// <summary>The picture and the tooltip of one button of the skill tree.</summary>
public sealed class SkillButtonCanvasC : TooltipHost, IHoverHandler
{
    private static readonly Color NotLearned = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The index of this button's entry in the tree's skillSlots.
    /// </summary>
    public int buttonId;
    public Image iconImageObj = null!;
    public Picture? icon, iconLocked;
    public string skillName = "", description = "", description2 = "", description3 = "";
    public SkillTreeCanvasC? skillTree;

    public void UpdateIcon()
    {
        var slot = skillTree!.skillSlots[buttonId];
        // Three looks: locked shows iconLocked in full colour, open but not learned shows the icon
        // at half brightness, and learned shows it in full.
        iconImageObj.Picture = slot.locked ? iconLocked : icon;
        iconImageObj.Color = slot.locked || slot.learned ? Color.White : NotLearned;
    }

    public void ShowSkillTooltip() => ShowTooltip(icon, skillName, description, description2, description3);

    public void OnHover(bool over)
    {
        if (over) ShowSkillTooltip();
        else HideTooltip();
    }

    /// <summary>
    /// A tree that is already set is kept; otherwise the nearest search upwards supplies it, and
    /// UpdateIcon cannot work without one.
    /// </summary>
    protected override void OnCreate() => skillTree ??= Owner.GetInParents<SkillTreeCanvasC>();
}
