/// <summary>Clears things away on behalf of a button or an animation.</summary>
public sealed class DestroyStuff : Component
{
    private const float Delay = 5;

    public void DestroyThings(SceneObject thing) => thing.Destroy(Delay);
}
