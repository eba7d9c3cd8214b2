namespace Spinhold.Engine;

/// <summary>
/// A point of view along its object's forward axis. The main camera fills the window behind the widgets; any other is seen
/// through a <see cref="CameraPicture"/>.
/// </summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    /// <summary>From the top of the view to its bottom, in degrees.</summary>
    public float FieldOfView = 40;

    /// <summary>Half the height of the view in world units. Setting it takes the perspective, and the fog, away.</summary>
    public float? OrthographicSize;

    public float Near = 0.3f;
    public float Far = 150;
    public ViewLayers Sees = ViewLayers.World | ViewLayers.Details;

    /// <summary>Shown in a widget only, never across the window.</summary>
    public bool Offscreen;

    /// <summary>For how long a widget keeps showing the same picture. A slow view, such as a map, can save work.</summary>
    public float SecondsPerPicture;

    /// <summary>When set, only this object and what lies below it is shown, before a clear background.</summary>
    public SceneObject? Subject;

    /// <summary>
    /// What nothing may hide: whatever else lies nearer to the camera than its front, around it in the picture and higher
    /// than its feet, is drawn see-through, so that a wall or a tree between the two never hides it.
    /// </summary>
    public SceneObject? Kept;

    /// <summary>
    /// The middle of what is kept in sight, above its object's place, and how far around it nothing may hide it.
    /// </summary>
    public Vector3 KeptMiddle = Vector3.UnitY;

    public float KeptReach = 1.2f;

    /// <summary>
    /// Whatever lies nearer to the camera than this is left out, so that the camera never shows the inside of it; the ground
    /// below the kept figure's feet only when it is very near.
    /// </summary>
    public float ClearWithin;

    /// <summary>The camera that fills the window: of those that could, the one enabled last.</summary>
    public static Camera? Main => Running.FindLast(static camera => !camera.Offscreen);

    /// <summary>From the world to clip space, where what is seen lies between -1 and 1 on every axis.</summary>
    public Matrix4x4 WorldToClip(float aspect)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);
        var lens = OrthographicSize is { } half
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * half * aspect, 2 * half, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
        return view * lens * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    }

    /// <summary>Window pixels from the bottom left; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, WorldToClip(Screen.Width / Screen.Height));
        var pixel = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
        return new Vector3(pixel, Vector3.Dot(point - Transform.Position, Transform.Forward));
    }

    /// <summary>The line of sight through a pixel, counted from the window's bottom left.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 pixel)
    {
        var offset = (2 * pixel - Screen.Size) / Screen.Height;
        var aside = Transform.Right * offset.X + Transform.Up * offset.Y;
        return OrthographicSize is { } half
            ? (Transform.Position + aside * half, Transform.Forward)
            : (Transform.Position, Vector3.Normalize(Transform.Forward + aside * float.TanPi(FieldOfView / 360)));
    }

    /// <summary>Where the line of sight through a pixel meets level ground of this height; none when it passes above.</summary>
    public Vector3? ScreenToGround(Vector2 pixel, float height = 0)
    {
        var (origin, direction) = ScreenToRay(pixel);
        var distance = (height - origin.Y) / direction.Y;
        return distance >= 0 && float.IsFinite(distance) ? origin + direction * distance : null;
    }

    internal bool Shows(Visual visual) => (visual.Layers & Sees) != 0 && (Subject is null || visual.Owner.IsWithin(Subject));

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
