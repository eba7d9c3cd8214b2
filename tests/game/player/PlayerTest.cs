/*
 * Gives player tests an adventurer and drives it with simulated keys and mouse. Play has to run
 * first, since Status, Bag, Combat and Legs each look up a component on the Player that it
 * instantiates.
 */
using Spinhold.Content;

namespace Spinhold.Game.Tests;

/// <summary>A real adventurer on a flat arena, played through real input.</summary>
public abstract class PlayerTest : CombatTest
{
    protected const int Swordsman = 0, Archer = 1, Mage = 2;

    protected SceneObject Player { get; private set; } = null!;
    protected StatusC Status => Player.Require<StatusC>();
    protected InventoryC Bag => Player.Require<InventoryC>();
    protected AttackTriggerC Combat => Player.Require<AttackTriggerC>();
    protected PlayerInputControllerC Legs => Player.Require<PlayerInputControllerC>();

    protected static void Hold(Key key, float seconds = 0)
    {
        InputFeed.Press(key);
        Seconds(seconds);
        InputFeed.Release(key);
        Frames(3);
    }

    protected static void Click(string name)
    {
        Seconds(0.3f);
        InputFeed.Move(World.FindByName(name)!.Rect.ScreenBounds.Center);
        Hold(Key.MouseLeft);
    }

    protected static StatusC Dummy(Vector3 at)
    {
        var dummy = Character(Sides.Enemy, at);
        // Current health starts at the maximum, so damage can be read as the drop from 5000.
        dummy.maxHealth = dummy.totalMaxHealth = dummy.health = 5000;
        return dummy;
    }

    protected void Play(int who, Vector3 at = default)
    {
        // Both flags are static and may still hold what an earlier test left.
        GlobalConditionC.freezeCam = GlobalConditionC.interacting = false;
        Player = Adventurers.All[who].Template.Instantiate(at, Quaternion.Identity);
        Frames(5);
    }
}
