/// <summary>Keeps its object from scene to scene.</summary>
public sealed class DontDestroyOnloadC : Component
{
    protected override void OnCreate() => Owner.SurvivesLoads = true;
}
