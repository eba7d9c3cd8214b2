/// <summary>The state that scripted events share with everything else.</summary>
public sealed class GlobalConditionC : Component
{
    /// <summary>Stops the player's input, every AI and the menus.</summary>
    public static bool freezeAll;

    /// <summary>Stops the player's input, and keeps new ailments off everyone.</summary>
    public static bool freezePlayer;

    public static bool freezeCam;

    /// <summary>A shop or a crafting station is open.</summary>
    public static bool interacting;

    public static SceneObject? mainPlayer;
}
