/*
 * Compares level and health with the values kept from the previous late frame, and shows a flash
 * or a fanfare when they have changed.
 */
namespace Spinhold.Content;

/// <summary>Shows what happens to an adventurer: a flash for a wound, a fanfare for a level.</summary>
public sealed class AdventurerReactions : Component
{
    private static readonly Template Glory = CombatEffects.Rising(Palette.Gold);

    private int level, health;

    private StatusC Status => field ??= Owner.Require<StatusC>();

    public void OnJump() => Speakers.Play(Sounds.Dash, 0.4f);

    protected override void OnLateFrame()
    {
        if (Status.health < health && Clock.Delta > 0) MeshView.Flash(Status.mainModel!, Palette.Danger);
        // The stored level is 0 until the first late frame has run, so a character who arrives at
        // a high level sets off no fanfare.
        if (level > 0 && Status.level > level)
        {
            Glory.SpawnOn(Owner);
            Speakers.Play(Sounds.LevelUp);
            DamagePopupC.Show(CombatEffects.LootPopup, Transform.Position + Vector3.UnitY, Quaternion.Identity, "Level up!");
        }
        (level, health) = (Status.level, Status.health);
    }
}
