/// <summary>A building that a raid can strike.</summary>
public sealed class RandomBuilding : Component
{
    public Image SlotImg = null!;
    public Picture[] Buildings = [];
    public Picture Destroy = null!;
    public SceneObject Eplosion = null!;

    /// <summary>
    /// Also undoes an earlier BlowUp, so the same building can serve the next raid with a newly
    /// drawn picture and the explosion hidden.
    /// </summary>
    public void SelectBuilding()
    {
        SlotImg.Picture = Buildings[Dice.Range(0, Buildings.Length)];
        Eplosion.SetActive(false);
    }

    public void BlowUp()
    {
        SlotImg.Picture = Destroy;
        Eplosion.SetActive(true);
    }
}
