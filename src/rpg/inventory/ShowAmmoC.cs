/// <summary>Shows what the weapon shoots and how much of it is left.</summary>
public sealed class ShowAmmoC : Component
{
    public static ShowAmmoC? showAmmo;

    public Label ammoQuantity = null!;
    public Image ammoSprite = null!;
    public SceneObject backGround = null!;

    public void Show(Usable? ammunition, int count)
    {
        backGround.SetActive(ammunition is not null);
        ammunition?.ShowOn(ammoSprite);
        ammoQuantity.Text = Wording.Of(count);
    }

    protected override void OnCreate() => showAmmo = this;

    protected override void OnDestroy()
    {
        if (showAmmo == this) showAmmo = null;
    }
}
