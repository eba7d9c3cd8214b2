/*
 * Builds the canvas that steers a hero and wires it to the hero's CharacterAnimation. The
 * constructor places the panels: Pad makes a round button, Cooling ties one to a SkillSlot, and
 * Skill adds a stick for aiming. Building also writes the button, countdown and stick into the
 * hero's slots. So the slots must exist beforehand, and the aim points, which need each slot's
 * stick, can only be made afterwards.
 */
namespace Spinhold.Content;

/// <summary>A hero's own canvas: its card and health, the move stick, and a pad for each action with its key.</summary>
internal sealed class HeroControls
{
    private const float SkillSize = 84, AttackSize = 116, DashSize = 72, MoveSize = 120;

    // From the bottom right corner.
    private static readonly Vector2[] SkillPlaces = [new(-276, 32), new(-236, 132), new(-152, 196), new(-44, 196)];

    private readonly HeroKit kit;
    private readonly CharacterAnimation hero;

    public HeroControls(HeroKit kit, CharacterAnimation hero)
    {
        (this.kit, this.hero) = (kit, hero);
        var aim = new AttackAim { Hero = hero, Reach = kit.Shapes[0].Reach };
        // In slot order: an action's index here also picks its slot, picture, key and place in
        // Skill.
        Action[] arming = [hero.Skill1On, hero.Skil21On, hero.Skill3On, hero.Skill4On];
        Canvas = Ui.Canvas("Controls").With(aim, new HeroKeys { Hero = hero, Aim = aim }).Holding(
        [
            Info.At(Anchor.TopLeft, Gap.Medium, -Gap.Medium),
            Move.At(Anchor.BottomLeft, 56, 48),
            Pad(kit.Pictures[0], AttackSize, "Space", aim.Attack).At(Anchor.BottomRight, -Gap.Huge, Gap.Huge),
            Cooling(hero.Slots[^1], Pad(HudArt.Dash, DashSize, "Shift", hero.Skill5)).At(Anchor.BottomRight, -172, Gap.Huge),
            .. arming.Select(Skill),
        ]);
        foreach (var panel in Canvas.Children) panel.Add<SeeThrough>();
    }

    public SceneObject Canvas { get; }

    /// <summary>
    /// Initialized before the constructor body runs, which is why the body can already place it.
    /// The references in info are filled while the card is being laid out.
    /// </summary>
    public PlayerInfo Info { get; } = Ui.Wired<PlayerInfo>(info =>
    {
        info.cards = HeroCards.All;
        info.playerImage = Ui.Icon(size: 76).At(Anchor.Center, 0, 2);
        info.Health = Ui.Progress(Palette.Go, info.HealthTxt = Ui.Body()).Sized(232, 32).At(Anchor.BottomLeft, 92, 12);
        return Ui.Node("Hero", 330, 92).Holding(
            info.Health,
            info.PlayerName = Ui.Heading().Aligned(Anchor.Left).Sized(224, 32).At(Anchor.TopLeft, 100, -12),
            Ui.Icon(HudArt.Medallion, 92).At(Anchor.Left).Holding(
                info.playerImage,
                Ui.Badge(info.Level = Ui.Small()).At(Anchor.BottomRight)));
    });

    /// <summary>
    /// The knob is both drawn here and given to the stick as its handle, so the stick moves what
    /// the player sees.
    /// </summary>
    public Stick Move { get; } = Ui.Wired<Stick>(stick =>
    {
        var knob = Ui.Icon(Skins.Knob, 64);
        stick.Handle = knob.Rect;
        return Ui.Node("Move", MoveSize, MoveSize)
            .Holding(Ui.Icon(HudArt.StickBase).Fill(-Gap.Medium), knob, KeyHint("W A S D", -28));
    });

    /// <summary>A round button. Child 0 shows while it is aimed, and child 1 is its picture.</summary>
    private static Button Pad(Picture picture, float size, string key, Action action)
    {
        // Not one of the kit's buttons, which would fade with its countdown while it cools.
        var pad = Ui.Node(Operations.Name(action, key), size, size).Add<Button>();
        pad.Clicked += action;
        // Fully transparent at first. It has to be held before the picture, because Cooling and
        // Skill find the picture as child 1.
        var aimed = Ui.Icon(HudArt.StickBase).Tinted(Color.White.WithAlpha(0)).Fill(-Gap.Huge);
        return pad.Holding(aimed, Ui.Icon(picture, size), KeyHint(key, -14));
    }

    /// <summary>
    /// The shade and the countdown go onto the picture, not the pad, because CooldownLook scales
    /// the parent of its shade: that way the picture pops and the key hint keeps its size.
    /// </summary>
    private static Button Cooling(SkillSlot slot, Button pad)
    {
        var shade = Ui.Icon(HudArt.Shade).Fill();
        shade.FillDirection = FillDirection.Clockwise;
        slot.Countdown = Ui.Title().Fill().Inactive();
        pad.Owner.Children[1].Holding(shade.With(new CooldownLook { Slot = slot, Shade = shade }), slot.Countdown);
        return slot.Button = pad;
    }

    public static SceneObject KeyHint(string key, float y) => Ui.Row(Ui.Small(key).Strong().Tinted(Palette.Cream))
        .Named("Key").On(HudArt.KeyCap).Padded(Gap.Small, 0).High(26).At(Anchor.Bottom, 0, y);

    /// <summary>
    /// Index 0 takes slot 0, key "1" and the first place, but picture 1, since picture 0 belongs to
    /// the attack.
    /// </summary>
    private Button Skill(Action arm, int index)
    {
        var slot = hero.Slots[index];
        var pad = Cooling(slot, Pad(kit.Pictures[index + 1], SkillSize, $"{index + 1}", arm));
        // The stick sits on the pad itself and has the picture as its handle, so one drag both
        // presses the skill and aims it.
        slot.Stick = pad.Owner.Add(new Stick { Handle = pad.Owner.Children[1].Rect });
        return pad.At(Anchor.BottomRight, SkillPlaces[index].X, SkillPlaces[index].Y);
    }
}
