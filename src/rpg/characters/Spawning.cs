public static class Spawning
{
    /// <summary>An active copy at a place. A template that is not set makes nothing.</summary>
    public static SceneObject? SpawnAt(this Template? template, Vector3 position, Quaternion rotation)
    {
        var copy = template?.Instantiate(position, rotation);
        copy?.SetActive(true);
        return copy;
    }

    public static SceneObject? SpawnAt(this Template? template, SceneObject place) =>
        template.SpawnAt(place.Transform.Position, place.Transform.Rotation);

    /// <summary>A copy at a place that from then on moves with <paramref name="carrier"/>.</summary>
    public static SceneObject? SpawnOn(this Template? template, SceneObject carrier, SceneObject? place = null)
    {
        var copy = template.SpawnAt(place ?? carrier);
        copy?.SetParent(carrier, keepWorldPlacement: true);
        return copy;
    }
}
