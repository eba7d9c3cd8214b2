public sealed partial class PlayerInputControllerC
{
    /// <summary>
    /// Once the rest is over, a point returns every 0.02 seconds, so an empty 100 refills in about
    /// two seconds.
    /// </summary>
    private const float SecondsPerPoint = 0.02f;

    public float sprintSpeed = 12;
    public bool canSprint = true;
    public bool sprint, recover;
    public float maxStamina = 100, stamina = 100;

    /// <summary>The rest, in seconds, before stamina comes back.</summary>
    public float staminaRecover = 1.4f;

    /// <summary>The seconds of sprinting that one point pays for.</summary>
    public float useStamina = 0.04f;

    /// <summary>
    /// Seconds rested so far. Between returning points it stays just under staminaRecover instead
    /// of starting again from zero.
    /// </summary>
    public float recoverStamina;
    public GuiSkin? skin;
    public Picture? staminaGauge, staminaBorder;
    public CanvasObj canvasElement = new();

    /// <summary>
    /// Sprinting time not yet paid for, carried from frame to frame so that the price does not
    /// depend on the frame rate.
    /// </summary>
    private float sprinted;

    private bool IsStaminaShown => sprint || recover || dodging;

    /// <summary>Takes stamina, and starts the rest anew.</summary>
    public void SpendStamina(float amount) => (stamina, recover, recoverStamina) = (MathF.Max(stamina - amount, 0), true, 0);

    public void StaminaRecovery()
    {
        if (!recover || sprint || dodging) return;
        // Each point takes only 0.02 off the rest, so a long frame returns several: a rest of 1.39
        // plus a frame of 0.06 gives 1.45, which yields three points and leaves 1.39.
        for (recoverStamina += Clock.Delta; recoverStamina >= staminaRecover; recoverStamina -= SecondsPerPoint) stamina++;
        if (stamina >= maxStamina) (stamina, recover, recoverStamina) = (maxStamina, false, 0);
    }

    protected override void OnGui()
    {
        if (canvasElement.useCanvas || skin is null || !IsStaminaShown) return;
        var (hud, x, y) = (Gui.Hud(skin), Gui.Size.X / 2 - 100, Gui.Size.Y - 132);
        hud.Picture(new Box(x, y, 200, 20), staminaBorder);
        hud.Picture(new Box(x + 4, y + 4, 192 * stamina / maxStamina, 12), staminaGauge);
    }

    private void ShowStamina()
    {
        canvasElement.staminaBorder?.SetActive(IsStaminaShown);
        canvasElement.staminaBar?.FillAmount = stamina / maxStamina;
    }

    private void Sprint(bool forward)
    {
        if (!Input.IsHeld(Key.Shift) || !forward || !canSprint || stamina <= 0 || InputMap.IsHeld("Fire1"))
        {
            EndSprint();
            return;
        }
        // A sprinter who ran dry gets the breath back first, unless the key is pressed anew.
        if (!sprint && (!motor.grounded || (recover && stamina < maxStamina / 4 && !Input.WasPressed(Key.Shift)))) return;
        sprint = true;
        SetSpeed(sprintSpeed);
        // At 0.04 seconds a point, a full 100 lasts about four seconds. Each point spent also
        // restarts the rest, so recovery waits its whole time after the last one.
        for (sprinted += Clock.Delta; sprinted >= useStamina && stamina > 0; sprinted -= useStamina) SpendStamina(1);
    }

    private void EndSprint()
    {
        // OnFrame gets here in nearly every frame without a sprint; returning early keeps the
        // walking speed from being set again each time.
        if (!sprint) return;
        sprint = false;
        SetSpeed(walkSpeed);
    }

    public sealed class CanvasObj
    {
        public bool useCanvas;
        public SceneObject? staminaBorder;
        public Image? staminaBar;
    }
}
