/// <summary>Shows and hides the minimap with "m".</summary>
public sealed class MinimapOnOffC : Component
{
    public SceneObject minimapCam = null!;

    public void OnOffCamera() => minimapCam.SetActive(!minimapCam.IsActiveSelf);

    protected override void OnFrame()
    {
        if (GamePause.IsCalledBy(Key.M)) OnOffCamera();
    }
}

/// <summary>Stays over the player and looks straight down, with the main camera's heading at the top.</summary>
public sealed class MinimapCameraC : Component
{
    public SceneObject? target;
    public float height = 40;

    protected override void OnLateFrame()
    {
        if (!target.Exists()) target = World.FindByTag(Sides.Player);
        if (target is null) return;
        Transform.Position = target.Transform.Position + Vector3.UnitY * height;
        Transform.EulerAngles = new Vector3(90, Camera.Main?.Transform.EulerAngles.Y ?? 0, 0);
    }
}
