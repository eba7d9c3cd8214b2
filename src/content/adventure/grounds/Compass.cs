namespace Spinhold.Content;

/// <summary>Bearings on the ground, in degrees clockwise from +z: the same as a yaw.</summary>
public static class Compass
{
    public static Vector3 Toward(float bearing)
    {
        var (sin, cos) = float.SinCosPi(bearing / 180);
        return new Vector3(sin, 0, cos);
    }

    public static float Bearing(Vector3 from, Vector3 to) => float.Atan2Pi(to.X - from.X, to.Z - from.Z) * 180;

    /// <summary>Stands an object at a place, facing a bearing.</summary>
    public static SceneObject Stood(this SceneObject thing, Vector3 place, float bearing = 0)
    {
        thing.Transform.LocalPosition = place;
        thing.Transform.LocalEulerAngles = Vector3.UnitY * bearing;
        return thing;
    }
}
