namespace Spinhold.Content;

/// <summary>Somebody, or something, with lines to say.</summary>
public sealed class Speaker(string name, Color color, Func<Picture> face)
{
    public Speaker(string name, Color color, FigureLook look) : this(name, color, () => HeadOf(name, look)) => Look = look;

    public string Name => name;

    public FigureLook? Look { get; }

    public Picture Portrait => field ??= TalkArt.Medallion(name, face(), color);

    public Picture Window => field ??= TalkArt.Window(name, Portrait);

    public static Picture HeadOf(string name, FigureLook look) =>
        new ModelPicture($"{name}'s head", new Vector2(100), () => Mesh.Of(Figures.Build(look).Find(Joints.Head)!))
        {
            Yaw = -14,
            Pitch = 6,
            OutlineShare = 0.02f,
        };

    /// <summary>The figure, idling, as child 0 of a solid object that bears the name.</summary>
    public SceneObject At(Vector3 place, Vector3 facing) => Figure().Standing(place, facing)
        .With(new CapsuleCollider { Radius = 0.5f, Height = 2, Center = Vector3.UnitY, Layer = Layers.Characters });

    public SceneObject Figure() => new SceneObject(name).Holding(Figures.Build(Look!).With(FigureAnimators.Clips()));

    /// <summary>Pages of talk, seen from a spot that the talk's framing picks beside the two.</summary>
    /// <param name="pages">Each a text of up to four lines.</param>
    public DialogueC Dialogue(SceneObject figure, params string[] pages)
    {
        var model = figure.Children[0];
        return Pages(model, Script.TalkView(model).Require<TalkFraming>(), pages);
    }

    public static TextDialogue[] Pages(params string[] pages) => Array.ConvertAll(pages, page =>
    {
        string[] lines = [.. page.Split('\n'), "", "", ""];
        return new TextDialogue(lines[0], lines[1], lines[2], lines[3]);
    });

    private DialogueC Pages(SceneObject model, TalkFraming framing, string[] pages) => new()
    {
        message = Pages(pages),
        mainModel = model,
        framing = framing,
        skin = ImmediateSkin.Skin,
        textWindow = Window,
        textStyle = TalkArt.Lettering,
        nextKey = TalkArt.NextKey,
        delay = TalkArt.TypingDelay,
        lookAtNpc = true,
        npcLookPlayer = true,
    };
}
