/*
 * Assembles the battle scene and hands its parts the objects they share. The arena decides where
 * the spawn points and the minimap's camera stand. The spawner gets the heroes, the follow camera
 * and the points' transforms, and the HUD reads both the spawner and the minimap's camera.
 */
namespace Spinhold.Content;

/// <summary>The match: the arena, the spawner, both cameras, the HUD and the music.</summary>
public static class BattleFieldScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var arena = new Arena();
        var camera = new FollowCamera { Offset = new Vector3(14, 17, 0), Aim = new Vector3(-1, 0.5f, 0) };
        var minimap = new Camera { Offscreen = true, OrthographicSize = 11.5f, Sees = ViewLayers.Minimap };
        // An array, not a lazy query, because the points are used twice: the spawner keeps their
        // transforms and its object holds them. A query would make a second set of objects. Their
        // order is the arena's order by team.
        SceneObject[] points = [.. arena.SpawnPoints.Select(place => Placed("SpawnPoint", place))];
        var spawner = new CharacterRespwan
        {
            PlayerCharacter = BattleHeroes.All,
            cm = camera,
            SpawnPos = [.. points.Select(point => point.Transform)],
        };
        return
        [
            .. arena.Build(),
            new SceneObject("Spawner").With(new NetworkHeroes(), spawner).Holding(points),
            new SceneObject("Camera") { Tag = "MainCamera" }.With(new Camera(), camera, new AudioListener()),
            Placed("Minimap", arena.Center + Vector3.UnitY * 30, new Vector3(90, 270, 0)).With(minimap),
            new SceneObject(TimeCanvas.MusicName).With(new AudioSource
            {
                Clip = Music.Battle, Loop = true, PlayOnEnable = true, Volume = PreferenceStore.GetFloat(Keys.Music, fallback: 1),
            }),
            BattleHud.Build(spawner, minimap),
        ];
    }

    private static SceneObject Placed(string name, Vector3 place, Vector3 angles = default) =>
        new(name, new Transform { LocalPosition = place, LocalEulerAngles = angles });
}
