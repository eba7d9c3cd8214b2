/// <summary>The small steps that everything the player can walk up to has in common.</summary>
public static class Encounters
{
    public static bool IsPlayer(this Collider collider) => collider.Owner.Tag == Sides.Player;

    /// <summary>Sends a message that a setting names; an empty one stands for none.</summary>
    public static void Tell(this SceneObject? receiver, string message)
    {
        if (message != "") receiver?.Send(message);
    }

    /// <summary>Shows the player's prompt, whose key then sends <paramref name="message"/> to the host.</summary>
    public static void Offer(this SceneObject host, SceneObject player, string message, string prompt) =>
        player.Get<AttackTriggerC>()?.GetActivator(host, message, prompt);

    /// <summary>Whether this is the player with no prompt, as after a passer-by has come and taken it away.</summary>
    public static bool IsUnprompted(this Collider collider) => collider.Owner.Get<AttackTriggerC>() is { showButton: false };

    /// <summary>Notes where and how the player stood as a talk ended.</summary>
    public static void EndTalk(SceneObject? player)
    {
        if (player.Exists()) (player.Get<TalkRest>() ?? player.Add<TalkRest>()).Begin();
    }

    /// <summary>
    /// Whether the player still stands where the last talk ended, facing the same way. Until they step or turn away, the
    /// E that they are still tapping begins no talk that would only say the same again.
    /// </summary>
    public static bool JustTalked(SceneObject? player) => player?.Get<TalkRest>() is { IsResting: true };

    public static void Withdraw(this SceneObject host, SceneObject? player) =>
        player?.Get<AttackTriggerC>()?.RemoveActivator(host);

    /// <summary>Turns a share of the way towards something, staying upright unless told otherwise.</summary>
    public static void TurnTowards(this SceneObject turning, SceneObject other, float share = 1, bool upright = true)
    {
        var way = upright ? turning.LevelWayTo(other) : turning.DirectionTo(other);
        if (way == default) return;
        turning.Transform.Rotation = Quaternion.Slerp(turning.Transform.Rotation, Rotations.Look(way), Maths.Clamp01(share));
    }

    /// <summary>Puts a gift into the bag, or at the player's feet when it does not fit.</summary>
    public static void Receive(this InventoryC inventory, ItType type, int id, int quantity = 1)
    {
        if (id == 0) return;
        var full = type == ItType.Usable ? inventory.AddItem(id, quantity) : inventory.AddEquipment(id);
        if (full) inventory.LeaveAtFeet(type, id, quantity);
    }
}
