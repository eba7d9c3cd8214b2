/*
 * Carries heroes between the members of a room. Instantiate builds the player's own hero and sends
 * a Spawn command, while Replay answers the commands relayed from other members by creating,
 * moving, calling or removing copies. Both ways of creating end in Release, which places the hero
 * before it enters the world. Templates have to be registered before a spawn arrives, because one
 * with an unknown name is ignored.
 */
using Spinhold.Services;

/// <summary>Creates heroes over the network, and keeps the copies of the other members' heroes.</summary>
public sealed class NetworkHeroes : RoomListener
{
    private readonly Dictionary<string, Template> pool = [];
    /// <summary>
    /// Keyed by owner as well as serial, since each member counts its own heroes from 1 and two
    /// members can both have a hero 1.
    /// </summary>
    private readonly Dictionary<(int Actor, int Serial), NetworkView> copies = [];
    private int lastSerial;

    /// <summary>Only a template of the pool can be created from afar.</summary>
    public void Register(Template template) => pool.TryAdd(template.Name, template);

    /// <summary>Creates the player's own hero, here and on every other member's device.</summary>
    public SceneObject Instantiate(Template template, Vector3 place)
    {
        var view = new NetworkView(Rooms.Client.Room?.LocalPlayer.ActorNumber ?? 0, ++lastSerial, isMine: true);
        var (hero, pose) = (template.Build(), new Pose(place.X, place.Y, place.Z, 0));
        // Sent before Release, so that the others hear of the hero ahead of anything its
        // components send once it is in the world.
        Rooms.Client.Send(new RoomCommand.Spawn(view.Serial, template.Name, pose, hero.Require<PlayerHealth>().Describe()));
        return Release(hero, view, pose);
    }

    protected override void OnNotice(RoomNotice notice)
    {
        switch (notice)
        {
            case RoomNotice.Relayed(var actor, var command): Replay(actor, command); break;
            case RoomNotice.PlayerLeft left: Remove(key => key.Actor == left.Actor); break;
            case RoomNotice.Disconnected: Remove(_ => true); break;
        }
    }

    private static SceneObject Release(SceneObject hero, NetworkView view, Pose pose)
    {
        // Placed before the view is added, whose OnCreate takes its starting pose from the
        // transform; otherwise a copy would glide in from wherever the template stood.
        hero.Transform.LocalPosition = new Vector3(pose.X, pose.Y, pose.Z);
        hero.Transform.LocalEulerAngles = new Vector3(0, pose.Yaw, 0);
        hero.Require<PlayerHealth>().View = hero.Add(view);
        return World.Add(hero);
    }

    private void Replay(int actor, RoomCommand command)
    {
        switch (command)
        {
            case RoomCommand.Spawn spawn when pool.TryGetValue(spawn.Template, out var template):
                var hero = template.Build();
                // A refused hero enters neither the world nor the copies, so later commands for
                // its serial find nothing and are dropped.
                if (!hero.Require<PlayerHealth>().BecomeCopy(spawn.Data)) return;
                Release(hero, copies[(actor, spawn.Serial)] = new NetworkView(actor, spawn.Serial, isMine: false), spawn.Pose);
                break;
            case RoomCommand.Move move:
                Copy(actor, move.Serial)?.Follow(move.Pose);
                break;
            case RoomCommand.Invoke invoke:
                Copy(actor, invoke.Serial)?.Owner.Require<PlayerHealth>().Receive(invoke.Call);
                break;
            case RoomCommand.Despawn despawn:
                Remove(key => key == (actor, despawn.Serial));
                break;
        }
    }

    private NetworkView? Copy(int actor, int serial) =>
        copies.GetValueOrDefault((actor, serial)) is { IsRunning: true } view ? view : null;

    private void Remove(Func<(int Actor, int Serial), bool> which)
    {
        // The keys are gathered first, so that the loop does not remove entries from the
        // dictionary it is still walking.
        foreach (var key in copies.Keys.Where(which).ToList())
        {
            copies[key].Owner.Destroy();
            copies.Remove(key);
        }
    }
}
