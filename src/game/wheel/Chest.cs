/// <summary>A chest that one touch opens and another puts away. It grants nothing.</summary>
public sealed class Chest : Component
{
    public Image ImgChest = null!;
    public Animator Anim = null!;

    /// <summary>By chest id.</summary>
    public Picture[] Closed = [], Opened = [];

    private int id;
    /// <summary>
    /// Set by ReadyForOpenning and ReadyForCollect; touches before that are ignored.
    /// </summary>
    private bool readyToOpen, readyToCollect;

    private static bool IsTouched =>
        Input.IsHeld(Key.MouseLeft) || Input.WasPressed(Key.MouseLeft)
            || Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Space) || Input.WasPressed(Key.Escape);

    public void ApplyChest()
    {
        // ChestIDBuy must be set before the object is enabled, because OnEnable reads it through
        // here.
        id = WheelGameManager.instance.ChestIDBuy;
        ImgChest.Picture = Closed[id];
        // The object is hidden rather than destroyed, so a second showing must start with both
        // flags down.
        readyToOpen = readyToCollect = false;
    }

    public void ReadyForOpenning() => readyToOpen = true;

    public void ReadyForCollect() => readyToCollect = true;

    public void ChestOpenChangeImg()
    {
        ImgChest.Picture = Opened[id];
        AudioManager.Play(HubSound.ChestOpen);
    }

    public void PlayEntry() => AudioManager.Play(HubSound.ChestEntry);

    public void PlayOpenning() => AudioManager.Play(HubSound.ChestOpening);

    protected override void OnEnable() => ApplyChest();

    protected override void OnFrame()
    {
        if (!IsTouched) return;
        if (readyToOpen)
        {
            // Lowered at once, since a held mouse button counts as a touch in every frame and
            // would set the trigger again.
            readyToOpen = false;
            Anim.SetTrigger("open");
        }
        else if (readyToCollect)
        {
            // One of the two flags that keep the hub's buttons off.
            WheelGameManager.instance.CurrentCollect = false;
            Owner.SetActive(false);
        }
    }
}
