namespace Spinhold.Content;

/// <summary>Randomness that depends on the place alone, so that a landscape is the same every time.</summary>
public readonly record struct LandNoise(int Seed)
{
    /// <summary>From 0 to 1, unrelated from one cell to the next.</summary>
    public float At(int x, int z)
    {
        var hash = (uint)(x * 374761393 + z * 668265263 + Seed * 1274126177);
        hash = (hash ^ hash >> 13) * 2246822519;
        hash = (hash ^ hash >> 16) * 3266489917;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>From -1 to 1, in smooth swells about this wide.</summary>
    public float Swell(Vector3 place, float width)
    {
        // Slanted, or the swells would line up with the screen.
        var (u, v) = ((place.X * 0.8f + place.Z * 0.6f) / width, (place.Z * 0.8f - place.X * 0.6f) / width);
        var (x, z) = ((int)MathF.Floor(u), (int)MathF.Floor(v));
        var (across, along) = (Smooth(u - x), Smooth(v - z));
        var near = float.Lerp(At(x, z), At(x + 1, z), across);
        var far = float.Lerp(At(x, z + 1), At(x + 1, z + 1), across);
        return 2 * float.Lerp(near, far, along) - 1;
    }

    private static float Smooth(float share) => share * share * (3 - 2 * share);
}
