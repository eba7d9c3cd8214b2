namespace Spinhold.Content;

/// <summary>
/// All that tells one figure from another. Parts are modelled for the standard body, facing +z, and are stretched with it.
/// Keep a look in a static table: its meshes are put together once.
/// </summary>
public sealed record FigureLook
{
    /// <summary>At 1 the figure is about 1.8 tall without a hat.</summary>
    public float Size { get; init; } = 1;

    public float HeadSize { get; init; } = 1;
    public float Girth { get; init; } = 1;
    public float TorsoLength { get; init; } = 1;
    public float LegLength { get; init; } = 1;
    public float ArmSize { get; init; } = 1;

    /// <summary>How far it leans forward, in degrees.</summary>
    public float Stoop { get; init; }

    public Color Skin { get; init; } = Palette.Skin;
    public Color Shirt { get; init; } = Palette.Blue;
    public Color Trousers { get; init; } = Palette.Panel;
    public Color Boots { get; init; } = Palette.Leather;

    /// <summary>Left open, the shirt's colour.</summary>
    public Color? Sleeves { get; init; }

    /// <summary>Left open, the skin's colour.</summary>
    public Color? Gloves { get; init; }

    /// <summary>
    /// In head space: the skull is 1 wide, 0.88 high and 0.9 deep, about the origin. See <see cref="Visages"/>.
    /// </summary>
    public Mesh Face { get; init; } = Visages.Friendly;

    /// <summary>Hair, hats, ears and horns, in head space.</summary>
    public Mesh Headgear { get; init; } = Mesh.Empty;

    /// <summary>In torso space: the torso is 0.62 wide, 0.6 high and 0.48 deep, standing on the origin.</summary>
    public Mesh Outfit { get; init; } = Mesh.Empty;

    /// <summary>A cape, wings or a tail, which swings about its origin between the shoulder blades.</summary>
    public Mesh? Cape { get; init; }

    /// <summary>Worn on the right shoulder, about the origin, and mirrored for the left.</summary>
    public Mesh Shoulder { get; init; } = Mesh.Empty;

    /// <summary>Held in the right hand: gripped at the origin, pointing up.</summary>
    public Mesh? Weapon { get; init; }

    public Mesh? OffHand { get; init; }

    /// <summary>Circles the figure; its origin is at the feet.</summary>
    public Mesh? Orbit { get; init; }

    /// <summary>
    /// Takes the place of the usual skull; so do the three below for their parts. An empty mesh leaves a part out.
    /// </summary>
    public Mesh? Skull { get; init; }

    public Mesh? Torso { get; init; }

    /// <summary>The right arm, from the origin to <see cref="Figures.Hand"/>.</summary>
    public Mesh? Arm { get; init; }

    /// <summary>The right leg, from the origin down by <see cref="Figures.Hip"/>.</summary>
    public Mesh? Leg { get; init; }

    /// <summary>Its ordinary attack.</summary>
    public AnimationClip Attack { get; init; } = FigureClips.Slash;
}
