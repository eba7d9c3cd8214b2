namespace Spinhold.Content;

/// <summary>
/// A scene's canvas for scripted events: the dialogue box, a curtain and a banner, with the steps that use them.
/// </summary>
public sealed class Stage
{
    private const float BannerOffScreen = 260;

    private readonly Dictionary<Speaker, Image> portraits = [];
    private readonly Label line = Ui.Heading().Wrapped().Tinted(Palette.Night).Aligned(Anchor.TopLeft);
    private readonly Label name = Ui.Heading();
    private readonly Image curtain = Ui.Node("Curtain").Fill().Inactive().Add(new Image { Picture = TalkArt.Blank });
    private readonly SceneObject box;

    public Stage()
    {
        line.Style = TalkArt.Lettering.Text;
        box = Ui.Node("DialogueBox", 960, 166).On(Skins.Paper).At(Anchor.Bottom).Holding(
            // Short of the "Next" button in the corner.
            line.Fill(new Insets(220, 32, 216, Gap.Medium)),
            Ui.Node("NamePlate", 250, 52).On(Skins.CardOf(Palette.Raised)).At(Anchor.TopLeft, 208, 30)
                .Holding(name.Fill(new Insets(Gap.Small, 0, Gap.Small, 6))),
            NextLook().At(Anchor.BottomRight, -Gap.Medium, Gap.Medium)).Inactive();
        Canvas = Ui.Canvas(nameof(Stage), order: 20).Holding(curtain, box).With(new AudioSource());
    }

    public SceneObject Canvas { get; }

    public EventSetting Say(Speaker speaker, string text)
    {
        if (line.Owner.Get<AnimateText>() is null) line.With(new AnimateText { delay = TalkArt.TypingDelay });
        return new EventSetting
        {
            type = ParametersType.Dialogue,
            message = text,
            stringVar = speaker.Name,
            showText = line,
            nameText = name,
            textBoxVar = box,
            imageVar = PortraitOf(speaker),
        };
    }

    public EventSetting Play(AudioClip sound) =>
        new() { type = ParametersType.PlayOneShotAudio, target = Canvas, audiClip = sound };

    /// <summary>Lets the world come out of a colour.</summary>
    public EventSetting FadeFrom(Color color, float seconds) => new()
    {
        type = ParametersType.FadeImage,
        imageVar = curtain,
        colorVar = color,
        colorVar2 = color.WithAlpha(0),
        floatVar3 = seconds,
    };

    public EventSetting DropCurtain() => Cue.Hide(curtain.Owner);

    /// <summary>An event that lets a ribbon down from the top of the screen and takes it up again.</summary>
    public EventActivator Banner(string text)
    {
        var banner = Ui.Picture(null, 960, 0).Named("Banner").At(Anchor.Top, 0, BannerOffScreen).Inactive()
            .Holding(Ui.Ribbon(Ui.Title(text)));
        var announcement = Script.Aside(nameof(Banner),
            Slide(banner, -110), Cue.Pause(3.2f), Slide(banner, BannerOffScreen), Cue.Pause(0.6f), Cue.Hide(banner.Owner));
        Canvas.Holding(banner, Ui.Node(nameof(Banner)).Holding(announcement));
        return announcement;
    }

    /// <summary>
    /// The face of the "Next" button that a page of talk has. It is no button itself, since E, Enter and any click go on.
    /// </summary>
    private static SceneObject NextLook() => Ui.Node("Next", 144, 56)
        .With(new Image { Picture = ButtonFaces.Of(Palette.Go, ControlState.Normal) })
        .Holding(
            Ui.Heading("Next").Fill(new Insets(50, 2, Gap.Medium, 10)),
            Ui.Icon(TalkArt.NextKey).Sized(32, 32).At(Anchor.Left, Gap.Medium, 3));

    private static EventSetting Slide(Image image, float y) =>
        new() { type = ParametersType.MoveImage, imageVar = image, vector3Var = new Vector3(0, y, 0), floatVar4 = 900 };

    private Image PortraitOf(Speaker speaker)
    {
        if (portraits.TryGetValue(speaker, out var portrait)) return portrait;
        portrait = portraits[speaker] = Ui.Icon(speaker.Portrait, 184).At(Anchor.BottomLeft, Gap.Medium, Gap.Large).Inactive();
        box.Holding(portrait);
        return portrait;
    }
}
