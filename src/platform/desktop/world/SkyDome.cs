using Color = Spinhold.Engine.Color;

namespace Spinhold.Desktop;

/// <summary>The sky above the horizon, as bands of colour round the camera.</summary>
internal static class SkyDome
{
    private const int Sides = 16;

    private static readonly (float Degrees, float Blue)[] Bands = [(0, 0), (6, 0.3f), (16, 0.68f), (35, 1), (90, 1)];

    public static void Draw(Camera camera, Atmosphere air, SpriteBatch batch)
    {
        var lookingDown = float.AsinPi(Math.Clamp(-camera.Transform.Forward.Y, -1, 1)) * 180;
        if (camera.OrthographicSize is not null || lookingDown > camera.FieldOfView / 2) return;

        batch.Begin(default);
        for (var band = 1; band < Bands.Length; band++)
        {
            for (var side = 0; side < Sides; side++)
            {
                Corner(band - 1, side);
                Corner(band - 1, side + 1);
                Corner(band, side + 1);
                Corner(band, side);
            }
        }

        void Corner(int band, int side)
        {
            var direction = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(-Bands[band].Degrees, 360f * side / Sides, 0));
            var color = Color.Lerp(air.Fog, air.Sky, Bands[band].Blue);
            batch.Corner(camera.Transform.Position + direction * camera.Far * 0.99f, default, color);
        }
    }
}
