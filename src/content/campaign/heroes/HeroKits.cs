using static Spinhold.Content.AreaShapes;
using static Spinhold.Content.PathShapes;

namespace Spinhold.Content;

/// <summary>How each hero fights, by hero id.</summary>
public static class HeroKits
{
    /// <summary>The fourth skill is spawned without the aim's rotation, so it is always an area.</summary>
    public static readonly IReadOnlyList<HeroKit> All =
    [
        new(Element.Shadow, Slash, Volley, Orbit, Vortex, Meteor) { Bombs = true },
        new(Element.Kitchen, Slash, Bolt, Ring, Cone, Rain),
        new(Element.Thought, Shot, Beam, Orbit, Wave, Vortex),
        new(Element.Earth, Slash, Fissure, Ring, Rain, Eruption),
        new(Element.Fire, Shot, Cone, Ring, Eruption, Meteor),
        new(Element.Lightning, Shot, Bolt, Ring, Beam, Rain),
        new(Element.Light, Slash, Wave, Orbit, Beam, Meteor),
        new(Element.Breath, Shot, Volley, Cone, Beam, Vortex),
        new(Element.Water, Slash, Bolt, Orbit, Wave, Rain),
        new(Element.Sun, Slash, Cone, Ring, Fissure, Meteor),
        new(Element.Frost, Shot, Fissure, Ring, Rain, Eruption),
        new(Element.Arcane, Shot, Bolt, Orbit, Rain, Meteor),
        new(Element.Petals, Shot, Wave, Orbit, Cone, Vortex),
        new(Element.Plunder, Slash, Volley, Bolt, Meteor, Rain),
        new(Element.Fists, Slash, Bolt, Ring, Wave, Meteor),
        new(Element.Runes, Shot, Beam, Orbit, Eruption, Rain),
        new(Element.Arrows, Shot, Volley, Bolt, Vortex, Rain),
        new(Element.Quake, Slash, Fissure, Ring, Eruption, Meteor),
    ];
}
