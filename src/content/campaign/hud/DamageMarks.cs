/*
 * Builds what appears where a blow lands, from one template for foes and one for heroes that
 * differ in color, sound and shake. The outer object carries the floatingdamage, and its child
 * holds all that is seen.
 */
using static Spinhold.Content.EffectParts;

namespace Spinhold.Content;

/// <summary>What shows where a blow lands: a flash, sparks, a sound and the number.</summary>
public static class DamageMarks
{
    public static readonly Template OnFoe = new(nameof(OnFoe), () => Mark(Palette.Gold, Sounds.Hit, shake: 0));
    public static readonly Template OnHero = new(nameof(OnHero), () => Mark(Palette.Danger, Sounds.Hurt, shake: 0.12f));

    private static SceneObject Mark(Color color, AudioClip sound, float shake)
    {
        var (number, mark) = (Ui.Title().Tinted(color).Sized(120, 48), new floatingdamage());
        var still = new SceneObject("Still").Holding(
            Flash(color, 2.2f).At(0.6f, 1.4f, 0),
            Puffs([color, Palette.Cream], new() { Bursts = [(0, 7)], Speed = (5, 9), Drag = 6, Life = 0.3f, Size = (0.2f, 0.4f) })
                .At(0, 1.2f, 0),
            Sound(sound, shake: shake),
            WorldAnchor.Over(number.Owner, default));
        // DamageNumber reads the mark's amount when it starts, so the amount has to be set by
        // then.
        return new SceneObject("Mark").With(mark).Holding(still.With(new DamageNumber { Mark = mark, Number = number }));
    }
}
