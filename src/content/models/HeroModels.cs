namespace Spinhold.Content;

/// <summary>The heroes as models and as pictures of those models, by hero id.</summary>
public static class HeroModels
{
    private static readonly Lazy<FigureLook>[] Looks = [.. HeroLooks.All.Select(make => new Lazy<FigureLook>(make))];

    /// <summary>The whole figure, before a clear background.</summary>
    public static IReadOnlyList<Picture> Portraits { get; } =
        Each(id => new ModelPicture(NameOf(id), new Vector2(240), () => Mesh.Of(Figures.Build(Look(id)))) { Yaw = 15 });

    /// <summary>The head alone, for small places.</summary>
    public static IReadOnlyList<Picture> Heads { get; } = Each(id =>
        new ModelPicture($"{NameOf(id)}'s head", new Vector2(100), () => Mesh.Of(Figures.Build(Look(id)).Find(Joints.Head)!))
        {
            Yaw = 14,
            Pitch = 6,
            OutlineShare = 0.024f,
        });

    public static int Count => Looks.Length;

    public static FigureLook Look(int id) => Looks[id].Value;

    /// <summary>A hero with its animator, idling.</summary>
    public static SceneObject Build(int id)
    {
        var model = Figures.Build(Look(id)).With(FigureAnimators.Hero(Look(id)));
        model.Name = NameOf(id);
        return model;
    }

    private static string NameOf(int id) => HeroLooks.All[id].Method.Name;

    private static Picture[] Each(Func<int, Picture> picture) => [.. Enumerable.Range(0, Count).Select(picture)];
}
