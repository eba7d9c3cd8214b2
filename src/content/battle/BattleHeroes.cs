/*
 * Wraps each hero template in another of the same name, whose factory builds the hero and hangs a
 * name plate and a minimap marker on it. Both are made anew at each build, so fighters don't share
 * labels or bars, while the Dot mesh is shared by all markers.
 */
namespace Spinhold.Content;

/// <summary>The playable heroes as they enter a battle: with a name and a bar overhead, and a marker on the minimap.</summary>
public static class BattleHeroes
{
    private const float PlateHeight = 3.1f;

    /// <summary>
    /// The black disc lies 0.1 lower and reaches 0.45 further than the white one, which leaves a
    /// dark ring. The three-sided disc is moved along z to show which way the hero faces.
    /// </summary>
    private static readonly Mesh Dot = Solids.Disc(1.9f, Color.Black, 12).At(0, 1, 0)
        + (Solids.Disc(1.45f, Color.White, 12) + Solids.Disc(1.1f, Color.White, 3).At(0, 0, 1.4f)).At(0, 1.1f, 0);

    /// <summary>By hero id.</summary>
    public static Template[] All { get; } =
        [.. HeroTemplates.Facing(0).Select(hero => new Template(hero.Name, () => hero.Build().Holding(Overhead(), Marker())))];

    private static SceneObject Overhead()
    {
        var (filling, name) = (Ui.Filling(Palette.Cream), Ui.Body().Strong().Sized(136, 28).At(Anchor.Top));
        filling.With(new TeamSlider
        {
            SliderNav = filling,
            NickName = name,
            KindSliders = [.. Enumerable.Range(0, Teams.Count).Select(team => Skins.FillOf(Teams.ColorOf(team)))],
        });
        // The bar's 20 and the name's 28 fill the plate's height of 48. Neither the slider nor the
        // plate reacts to the pointer, so they don't get in its way over a fighter.
        var bar = Ui.Node("Bar", 104, 20).On(Skins.Track).Holding(Ui.Group(filling)).At(Anchor.Bottom)
            .With(new Slider { Fill = filling, Interactable = false, Value = 1 });
        var plate = Ui.Node("Plate", 136, 48).With(new CanvasGroup { BlocksPointer = false }).Holding(bar, name);
        return WorldAnchor.Over(plate, Vector3.UnitY * PlateHeight);
    }

    private static SceneObject Marker()
    {
        // The sprite and the emitter are set as fields here and must also be added to the object
        // below. Particles with no speed stay in the world where they appeared, so a moving hero
        // leaves a trail of about eight.
        var marker = new MinimapMarker
        {
            Sprite = new MeshView { Mesh = Dot, Unlit = true, CastsShadow = false, Layers = ViewLayers.Minimap },
            Particles = new ParticleEmitter { Rate = 8, Looping = true, InWorldSpace = true, Speed = 0, Life = 1, Size = 3 },
        };
        return new SceneObject("MinimapMarker").At(0, 1, 0)
            .With(marker, marker.Sprite, marker.Particles, new WorldParticles { Flat = true, Layers = ViewLayers.Minimap });
    }
}
