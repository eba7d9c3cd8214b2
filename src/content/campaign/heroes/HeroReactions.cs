/*
 * Turns a hero's dashes, hits and falls into effects. Of fills the templates for a hero id, and
 * OnCreate subscribes to the PlayerHealth on the same object, whose events lead to Flinch and
 * Collapse. A fall leaves a separate body playing the death clip; when the hero is enabled again,
 * OnEnable removes that body and plays the return effect.
 */
using static Spinhold.Content.EffectParts;

namespace Spinhold.Content;

/// <summary>Shows what happens to a hero: the trail of a dash, the flash of a hit, the fall and the return.</summary>
public sealed class HeroReactions : Component
{
    public CharacterAnimation Actions = null!;
    public Template Dash = null!, Body = null!, Return = null!, Wound = null!;

    private SceneObject? body;
    private bool wasDashing;

    /// <summary>
    /// The id indexes HeroKits.All, so it must lie within that list.
    /// </summary>
    public static HeroReactions Of(int id, CharacterAnimation actions)
    {
        var element = HeroKits.All[id].Element;
        return new HeroReactions
        {
            Actions = actions,
            Dash = Passing(nameof(Dash), () =>
            [
                Puffs(element.Colors, new()
                {
                    Rate = 130, Duration = actions.dashTime, InWorldSpace = true, Shape = EmitterShape.Sphere(0.5f), Life = 0.4f,
                    Size = (0.4f, 0.9f),
                }).At(0, 0.8f, -0.4f),
                Sound(Sounds.Dash),
            ]),
            Body = new Template(nameof(Body), () => Figures.Build(HeroModels.Look(id))
                .With(new ClipPlayer { Initial = FigureClips.Die })),
            Return = Arrival.LandingOf(element),
            Wound = DamageMarks.OnHero,
        };
    }

    protected override void OnCreate()
    {
        var health = Owner.Require<PlayerHealth>();
        health.Hurt += Flinch;
        health.Fell += Collapse;
    }

    protected override void OnEnable()
    {
        // No body exists before the first fall, so a hero that has just arrived plays no return.
        if (body is null) return;
        body.Destroy();
        Return.Instantiate(Transform.Position, Quaternion.Identity);
    }

    protected override void OnFrame()
    {
        // Spawns the trail only on the frame the flag turns true; wasDashing, updated afterwards,
        // blocks repeats while it stays true.
        if (Actions.C5 && !wasDashing) Dash.Instantiate(Owner);
        wasDashing = Actions.C5;
    }

    protected override void OnDestroy() => body?.Destroy(delay: 2);

    private void Flinch(int damage)
    {
        // Child 0 of the model only, which leaves out the marker, the sword and the aim points
        // beside it.
        MeshView.Flash(Actions.Owner.Children[0], Palette.Danger);
        if (!CampaignLevels.InBattle) floatingdamage.Place(Wound, Owner, damage);
    }

    private void Collapse()
    {
        body = Body.Instantiate(Transform.Position, Transform.Rotation);
        EffectCue.Play(Sounds.Defeat);
    }
}
