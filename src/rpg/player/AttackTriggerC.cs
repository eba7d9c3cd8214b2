/// <summary>The player's combat state.</summary>
public sealed class AttackTriggerC : Component
{
    /// <summary>The pet summoned last.</summary>
    public SceneObject? pet;
}
