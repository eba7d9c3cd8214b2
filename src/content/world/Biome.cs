namespace Spinhold.Content;

/// <summary>The colours, light and props of a kind of country. A prop that is listed twice is twice as common.</summary>
public sealed record Biome
{
    public required Color Turf { get; init; }
    public required Color Trail { get; init; }
    public required Color Rock { get; init; }

    /// <summary>Of torches and runes.</summary>
    public required Color Glow { get; init; }

    /// <summary>Left open, the turf's colour.</summary>
    public Color? HillTurf { get; init; }

    /// <summary>Flagstones or plates from rim to rim, in place of a trail through turf.</summary>
    public bool Paved { get; init; }

    /// <summary>The height of each terrace behind the route.</summary>
    public float Terrace { get; init; } = 1;

    /// <summary>How far the land may reach out on the near side.</summary>
    public float Shore { get; init; } = 2;

    public required Sea Sea { get; init; }
    public Daylight Light { get; init; } = Daylight.Noon;
    public required Weather Weather { get; init; }
    public Color Deck { get; init; } = Palette.Wood;

    /// <summary>Flat enough to walk over.</summary>
    public required Mesh[] Litter { get; init; }

    /// <summary>Low things that mark the rim, which they face.</summary>
    public required Mesh[] Hedge { get; init; }

    /// <summary>Stands in the hedge now and then. Left open, a torch.</summary>
    public Mesh? Beacon { get; init; }

    /// <summary>Tall things, put only where they hide nobody.</summary>
    public required Mesh[] Backdrop { get; init; }

    /// <summary>Solid, about 1 in radius and lower than a hero.</summary>
    public required Mesh[] Obstacles { get; init; }

    public required Mesh[] Afloat { get; init; }

    /// <summary>Set behind the clearings in turn, about 3 in radius.</summary>
    public required Mesh[] Landmarks { get; init; }
}

/// <summary>What lies below the land: water, lava or clouds.</summary>
public sealed record Sea(Color Deep, Color Shallow, Color Foam, float Drop = 1.1f, bool Glows = false);
