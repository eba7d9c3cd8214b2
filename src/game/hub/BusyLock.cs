/// <summary>Turns off the controls that lead away from the wheel while a spin or its reward is under way.</summary>
public sealed class BusyLock : Component
{
    public CanvasGroup Controls = null!;

    protected override void OnFrame() => Controls.Interactable = WheelGameManager.instance.IsIdle;
}
