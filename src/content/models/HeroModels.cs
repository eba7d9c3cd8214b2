namespace Spinhold.Content;

/// <summary>The heroes as models and as pictures of those models, by hero id.</summary>
public static class HeroModels
{
    private static readonly (string Name, Lazy<FigureLook> Look)[] Roster =
    [
        ("Shadow", new(() => Warriors.Shadow)),
        ("Fatter", new(() => Warriors.Fatter)),
        ("Mind", new(() => Mages.Mind)),
        ("Worm", new(() => Beasts.Worm)),
        ("Harm", new(() => Mages.Harm)),
        ("Harm2", new(() => Mages.Harm2)),
        ("Knight", new(() => Warriors.Knight)),
        ("Threesome", new(() => Beasts.Threesome)),
        ("Floger", new(() => Beasts.Floger)),
        ("Main", new(() => Beasts.Main)),
        ("Crystal", new(() => Mages.Crystal)),
        ("Wizard", new(() => Mages.Wizard)),
        ("Fivesome", new(() => Beasts.Fivesome)),
        ("Real", new(() => Warriors.Real)),
        ("Fighter", new(() => Warriors.Fighter)),
        ("Reader", new(() => Mages.Reader)),
        ("Last", new(() => Warriors.Last)),
        ("Boss", new(() => Warriors.Boss)),
    ];

    /// <summary>The whole figure, before a clear background.</summary>
    public static IReadOnlyList<Picture> Portraits { get; } =
        [.. Roster.Select(hero => new ModelPicture(hero.Name, new Vector2(240), () => Mesh.Of(Figures.Build(hero.Look.Value))))];

    /// <summary>The head alone, for small places.</summary>
    public static IReadOnlyList<Picture> Heads { get; } =
    [
        .. Roster.Select(hero => new ModelPicture($"{hero.Name}'s head", new Vector2(100), () =>
            Mesh.Of(Figures.Build(hero.Look.Value).Find(Joints.Head)!)) { Yaw = 14, Pitch = 4, OutlineShare = 0.024f }),
    ];

    public static int Count => Roster.Length;

    public static FigureLook Look(int id) => Roster[id].Look.Value;

    /// <summary>A hero with its animator, idling.</summary>
    public static SceneObject Build(int id)
    {
        var model = Figures.Build(Look(id)).With(FigureAnimators.Hero(Look(id)));
        model.Name = Roster[id].Name;
        return model;
    }
}
