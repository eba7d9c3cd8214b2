namespace Spinhold.Content;

/// <summary>
/// What every level has beside its land and its enemies: the hero's spawner, the camera, the HUD and the music.
/// </summary>
public static class LevelStage
{
    /// <summary>Where the camera stands from the hero: to the side of the route and above it.</summary>
    public static readonly Vector3 CameraOffset = new(13, 16, 0);

    /// <param name="start">Where the hero lands. It flies in over the ground behind that.</param>
    /// <param name="facing">The hero's yaw; 270 is up the screen.</param>
    public static IEnumerable<SceneObject> Build(Vector3 start, float facing, string bossTitle)
    {
        var ahead = Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, facing, 0));
        var flight = ahead * HeroTemplates.FlightSpeed * MovementScript.FlightSeconds;
        var camera = new FollowCamera { Offset = CameraOffset, Aim = new Vector3(-1, 0.5f, 0), Floor = start.Y - 2 };
        return
        [
            new SceneObject("Spawner", new Transform { LocalPosition = start - flight })
                .With(new CharacterRespwan { PlayerCharacter = HeroTemplates.Facing(facing), cm = camera }),
            new SceneObject("Camera") { Tag = "MainCamera" }.With(new Camera(), camera, new AudioListener(), new CameraScript()),
            new SceneObject(TimeCanvas.MusicName).With(new AudioSource { Clip = Music.Battle, Loop = true, PlayOnEnable = true }),
            LevelHud.Build(bossTitle),
        ];
    }
}
