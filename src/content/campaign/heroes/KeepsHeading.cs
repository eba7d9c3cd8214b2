namespace Spinhold.Content;

/// <summary>Does not turn with its parent, so that what a hero aims at stays put as the hero turns to it.</summary>
public sealed class KeepsHeading : Component
{
    protected override void OnFrame() => Transform.Rotation = Quaternion.Identity;

    protected override void OnLateFrame() => OnFrame();
}
