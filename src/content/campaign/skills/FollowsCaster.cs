namespace Spinhold.Content;

/// <summary>Keeps the effect that it is a part of on the hero who cast it.</summary>
public sealed class FollowsCaster : Component
{
    protected override void OnFrame()
    {
        if (Owner.Root.Get<DestoryEffect>() is { Caster: { } hero } effect) effect.Transform.Position = hero.Transform.Position;
    }
}
