using Spinhold.Services;

/// <summary>A component that hears the room service's notices while it is enabled.</summary>
public abstract class RoomListener : Component
{
    protected abstract void OnNotice(RoomNotice notice);

    protected override void OnEnable() => Rooms.Client.Noticed += OnNotice;

    protected override void OnDisable() => Rooms.Client.Noticed -= OnNotice;
}
