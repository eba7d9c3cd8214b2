/*
 * Places one inactive HeroStand per model under a common node and films them with an offscreen
 * camera; the roster page shows its picture through a CameraView.
 */
namespace Spinhold.Content;

/// <summary>The selected hero's model, and the camera through which the roster shows it.</summary>
public static class HeroStudio
{
    public static (SceneObject Studio, Camera Camera) Build()
    {
        // A stand's place in this array is its hero's id.
        var stands = Enumerable.Range(0, HeroModels.Count)
            .Select(id => new SceneObject($"Hero{id}").With(new HeroStand { Id = id }).Inactive()).ToArray();
        var models = new SceneObject("Models").With(new CharacterWork { Models = stands }).Holding(stands);
        var camera = new SceneObject("Camera").Add(new Camera { Offscreen = true, Subject = models, FieldOfView = 28 });
        camera.Transform.Position = new Vector3(-1.4f, 2.3f, 6.6f);
        camera.Transform.LookAt(new Vector3(0, 1.3f, 0));
        return (new SceneObject(nameof(HeroStudio)).Holding(models, camera), camera);
    }
}
