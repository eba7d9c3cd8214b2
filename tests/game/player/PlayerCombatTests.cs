/*
 * Checks attacks, guarding, skills and the skill tree by pressing keys and clicking as a player
 * would. Combat holds the combo step and the cooldowns, Status the mana and skill points, and
 * SkillWindowC which skill lies on which key. Skill slots count from 0 but keys from 1, so slot 0
 * answers to Digit1. Most tests set a resource right at its limit before acting.
 */
using Spinhold.Content;

namespace Spinhold.Game.Tests;

public sealed class PlayerCombatTests : PlayerTest
{
    [Theory]
    [InlineData(Swordsman)]
    [InlineData(Archer)]
    [InlineData(Mage)]
    public void AComboHurtsAndStartsAnewAfterAPause(int who)
    {
        Play(who);
        var dummy = Dummy(new(1, 0, 2.5f));
        Hold(Key.MouseLeft, 0.5f);
        Seconds(1);
        // Holding the button for half a second reaches the second step. After the pause a new
        // press gives 1, not 3.
        Assert.Equal(2, Combat.c);
        Assert.True(dummy.health < 4970);
        Hold(Key.MouseLeft);
        Seconds(0.5f);
        Assert.Equal((1, true), (Combat.c, Status.canControl));
    }

    [Theory]
    [InlineData(Swordsman)]
    [InlineData(Mage)]
    public void AnIdlePlayerAllocatesNothing(int who)
    {
        Play(who);
        // The first second takes the one-time allocations of starting up, so that only steady play
        // is measured.
        Seconds(1);
        // The counter covers this thread alone, so the check relies on the game being stepped on
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Seconds(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ABowFallsSilentWithoutArrows()
    {
        Play(Archer);
        // Leaves a single arrow. The button is held long enough for a second shot, which must not
        // start.
        Bag.RemoveItem((int)ItemId.Arrow, 249);
        Hold(Key.MouseLeft, 0.9f);
        Assert.Equal((1, 0), (Combat.c, Bag.CountOf(ItType.Usable, (int)ItemId.Arrow)));
    }

    [Theory]
    [InlineData(30, false)]
    [InlineData(31, true)]
    public void GuardingNeedsMoreStaminaThanItCosts(int stamina, bool guards)
    {
        Play(Mage);
        Legs.stamina = stamina;
        Hold(Key.MouseRight);
        Assert.Equal(guards, Status.block);
    }

    [Theory]
    [InlineData(Swordsman)]
    [InlineData(Mage)]
    public void EverySkillIsCastPaidForAndCoolsDown(int who)
    {
        Play(who);
        Status.maxMana = 1000;
        // Regeneration would blur the exact mana compared below.
        Player.Require<HpMpRegenC>().Enabled = false;
        Bag.EquipItem((int)GearId.MoonAmulet, 99);
        Dummy(new(0, 0, 3));
        foreach (var id in Enumerable.Range(1, 8))
        {
            var skill = Catalogues.Skills.skill[id];
            Player.Require<SkillWindowC>().AssignSkill(id, id - 1);
            Status.mana = 100;
            Hold(Key.Digit0 + id);
            // An aimed skill only shows its aim at the key press and is cast by the click.
            if (Combat.skillAim) Hold(Key.MouseLeft);
            Seconds(1.2f);
            // The amulet takes off 30 percent. Multiplying first keeps the integer division exact
            // to the point: a cost of 15 becomes 1050 / 100, or 10.
            Assert.Equal(100 - skill.manaCost * 70 / 100, Status.mana);
            Assert.InRange(Combat.skillCoolDown[id - 1], skill.coolDown - 1, skill.coolDown);
        }
        Assert.True(Combat.pet.Exists() && Status.brave);
    }

    [Fact]
    public void AMovedSkillTakesItsCoolDownAlongAndThenHoldsItsKey()
    {
        Play(Swordsman);
        var skills = Player.Require<SkillWindowC>();
        Combat.skillCoolDown[0] = 3;
        skills.AssignSkill((int)SkillId.Whirlwind, 4);
        // Slot 4 is still cooling down with the skill just moved there, so this assignment must be
        // refused.
        skills.AssignSkill((int)SkillId.Mend, 4);
        Assert.Equal([0, 0, 0, 0, (int)SkillId.Whirlwind, 0, 0, 0], skills.skill);
        Assert.Equal((0, 3), (Combat.skillCoolDown[0], Combat.skillCoolDown[4]));
    }

    [Fact]
    public void TheTreeSellsOnlyWhatIsUnlockedAndPaidFor()
    {
        Play(Swordsman);
        Hold(Key.I);
        Hold(Key.K);
        // Opening the skill tree has to close the inventory opened just before.
        Assert.Null(World.FindByName("Inventory"));
        // Button 3 is still locked, button 1 spends the only point, and button 2 can then no
        // longer be paid for. The last click, on a skill now learned, opens the key chooser.
        foreach (var button in new[] { 3, 1, 2, 1 }) Click($"ButtonSkillClick{button}");
        Click("SetSlot2");
        var skills = Player.Require<SkillWindowC>();
        Assert.Equal([(int)SkillId.Whirlwind, (int)SkillId.Mend, 0], skills.skillListSlot[..3]);
        Assert.Equal((0, (int)SkillId.Mend), (Status.skillPoint, skills.skill[2]));
        Hold(Key.Escape);
        // Closing the tree must set time running and lock the cursor again.
        Assert.Equal((1, true), (Clock.Scale, Input.CursorLocked));
    }

    /// <summary>
    /// Wherever on a learned skill the player clicks, the key chooser opens with a key under the pointer and wholly on the
    /// screen, so that a second click where the first was puts the skill on that key.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void TheFirstClickInTheKeyChooserLandsOnAKey(float width, float height)
    {
        // Set before Play, so that the menus are laid out for this size; the size is shared, so
        // the end of the test puts it back.
        Screen.Size = new Vector2(width, height);
        Play(Swordsman);
        Status.skillPoint = 2;
        Hold(Key.K);
        Click("ButtonSkillClick1");
        Click("ButtonSkillClick2");
        var (tree, skills) = (World.FindByType<SkillTreeCanvasC>()!, Player.Require<SkillWindowC>());
        // The offsets below are in canvas units and need this factor to become pixels at either
        // size.
        var unit = Canvas.PixelsPerUnitOf(Screen.Size);
        foreach (var button in new[] { 0, 1, 2 })
        {
            var middle = World.FindByName($"ButtonSkillClick{button}")!.Rect.ScreenBounds.Center;
            foreach (var offset in new Vector2[] { new(0, 0), new(-36, 36), new(36, -36), new(20, 0) })
            {
                // Empties the first key, so that a skill found there later was put there by this
                // round.
                skills.AssignSkill(0, 0);
                InputFeed.Move(middle + offset * unit);
                Hold(Key.MouseLeft);
                Assert.True(tree.shortcutPanel.IsActive, $"No chooser for {button} at {offset}.");
                var shown = tree.shortcutPanel.Rect.ScreenBounds;
                // The smaller margin on each axis, negative where the panel sticks out: a right
                // edge at 1281 on a width of 1280 gives -1 and fails. Half a pixel is allowed for
                // rounding.
                var within = Vector2.Min(shown.Min, Screen.Size - shown.Max);
                Assert.True(within is { X: > -0.5f, Y: > -0.5f }, $"The chooser is at {shown}.");
                // The pointer has not moved since the first click, which is the point of the test.
                Hold(Key.MouseLeft);
                Assert.False(tree.shortcutPanel.IsActive, $"The click on the chooser for {button} at {offset} missed.");
                // Single also fails if no key, or more than one, holds a skill.
                Assert.Equal(tree.skillSlots[button].skillId, skills.skill.Single(id => id != 0));
            }
        }
        Hold(Key.Escape);
        Screen.Size = Screen.DefaultSize;
    }
}
