/*
 * Dresses a player object with everything drawn over the play. Fit adds what both kinds of
 * adventurer share, namely the minimap, ammunition, threat marks, way marks and key tips, and then
 * branches on UsesImmediateWindows. One branch, Immediate, hands skins and pictures to components
 * the player already has; the other adds canvas prompts and a UiMasterC with recipes for its
 * windows. The canvas builders assign each widget to a field of its controlling component while
 * they lay it out.
 */
namespace Spinhold.Content;

/// <summary>Gives an adventurer the HUD and the windows of its kind.</summary>
internal static class AdventureHud
{
    private static GuiSkin Skin => ImmediateSkin.Skin;

    /// <summary>
    /// Made once and kept, whereas Skin is looked up afresh at each use.
    /// </summary>
    private static GuiStyle BarText { get; } = ImmediateSkin.StyleOf(Ui.Small().Strong().Tinted(Palette.Cream), Anchor.Center);

    /// <summary>
    /// The player must already carry its mount and inventory components, and for immediate windows
    /// also those that Immediate requires. Returns the same player, now fitted.
    /// </summary>
    public static SceneObject Fit(SceneObject player, Adventurer who)
    {
        var mounting = player.Require<MountActivatorC>();
        var bag = player.Require<InventoryC>();
        (mounting.skin, mounting.button, bag.skin, bag.noticePlate) = (Skin, Skins.Pill, Skin, Skins.Pill);
        var map = Minimap();
        var (way, point) = WayMark.Build(who.UsesImmediateWindows);
        // The map is both held by the player and given to MinimapOnOffC, so the switch acts on the
        // very object that is shown.
        player.Holding(map, Ammunition(), ThreatMarks.Build(who.UsesImmediateWindows), way, point)
            .With(new Strikes(), new MinimapOnOffC { minimapCam = map }, new ShowTip { skin = Skin, tip = AdventureHudArt.Tip });
        var plate = AdventureHudArt.Plate(who.Portrait);
        // The windows are passed as functions, so none of them is built here; the plate is drawn
        // already, and the health bar's function reuses it.
        return who.UsesImmediateWindows ? Immediate(player, plate) : player.Holding(Prompts()).With(new UiMasterC
        {
            healthBarPrefab = new("Health Bar", () => Bars(plate)),
            statusWindowPrefab = new("Status", () => StatusTemplate.Build(who.Portrait)),
            skillWindowPrefab = new("Skills", SkillTreeTemplate.Build),
            inventoryPrefab = new("Inventory", BagTemplate.Build),
        });
    }

    /// <summary>
    /// Covers with skins and styles what Bars and Prompts cover with widgets: health, stamina, the
    /// aim, the foe's health and the skills. The legacy switches of the skill window and the
    /// inventory are set only on this path.
    /// </summary>
    private static SceneObject Immediate(SceneObject player, Picture plate)
    {
        var (combat, legs) = (player.Require<AttackTriggerC>(), player.Require<PlayerInputControllerC>());
        var (foe, skills) = (player.Require<ShowEnemyHealthC>(), player.Require<SkillWindowC>());
        (combat.skin, combat.aimIcon, combat.button) = (Skin, AdventureHudArt.Crosshair, Skins.Pill);
        (combat.skillBox, combat.coolDownBox) = (Skins.Card, AdventureHudArt.Shade);
        (combat.braveIcon, combat.faithIcon) = (SpellIcons.Bravery, SpellIcons.Faith);
        (combat.barrierIcon, combat.magicBarrierIcon) = (SpellIcons.Barrier, SpellIcons.MagicBarrier);
        (legs.skin, legs.staminaBorder, legs.staminaGauge) = (Skin, Skins.Track, Skins.FillOf(Palette.Gold));
        (foe.skin, foe.border, foe.hpBar, foe.barMultiply) = (Skin, Skins.Track, Skins.FillOf(Palette.Danger), 1.92f);
        (skills.skin1, skills.useLegacyUi, player.Require<InventoryC>().useLegacyUi) = (Skin, true, true);
        return player.With(new StatusWindowC { skin = Skin }, new HealthBarC
        {
            skin = Skin,
            maxHpBar = plate,
            textStyle = Skin.Figure,
            hpTextStyle = BarText,
            hpBar = Skins.FillOf(Palette.Danger),
            mpBar = Skins.FillOf(Palette.Energy),
            expBar = Skins.FillOf(Palette.Gold),
        });
    }

    private static SceneObject Bars(Picture plate) => Ui.Wired<HealthBarCanvasC>(bars =>
    {
        // The shortcuts must exist before the row below is laid out, since Shortcut fills in the
        // fields of each one. There is one for each skill slot.
        bars.skillShortcuts = [.. Enumerable.Range(0, AttackTriggerC.SkillSlots).Select(_ => new SkillShortCutUI())];
        // These numbers follow the drawing in AdventureHudArt.Plate, so change both together. Each
        // bar sits 2 inside its trough: the health bar, at 132 and 28 and 160 by 19, lies in one
        // at 130 and 26 of 164 by 23. The level's box of 50, placed at 4 and 66 down, centres on
        // the disc at 29 and 91.
        return Ui.Canvas("", order: -1).Holding(
            Ui.Picture(plate, 310, 115).At(Anchor.TopLeft, 20, -20).Holding(
                Bar(bars.hpBar = Ui.Filling(Palette.Danger), 28, 19).Holding(bars.hpText = BarLabel()),
                Bar(bars.mpBar = Ui.Filling(Palette.Energy), 51, 19).Holding(bars.mpText = BarLabel()),
                Bar(bars.expBar = Ui.Filling(Palette.Gold), 74, 8),
                bars.lvText = Ui.Body().Strong().Sized(50, 50).At(Anchor.TopLeft, 4, -66)),
            Ui.Row(bars.skillShortcuts.Select(Shortcut)).Spaced(6).At(Anchor.Bottom, 0, Gap.Large));
    }).Owner;

    /// <summary>
    /// Takes the top as a distance down from the plate's upper edge and negates it, because At
    /// counts upward.
    /// </summary>
    private static SceneObject Bar(Image filling, float top, float height) =>
        Ui.Node("Bar", 160, height).At(Anchor.TopLeft, 132, -top).Holding(filling.Fill());

    /// <summary>
    /// The negative inset lets the label spread past the bar, whose 19 of height is tight for text.
    /// </summary>
    private static Label BarLabel() => Ui.Small().Strong().Tinted(Palette.Cream).Fill(-4);

    /// <summary>
    /// Slots count from 0 but are labelled from 1, so slot 0 shows "1".
    /// </summary>
    private static SceneObject Shortcut(SkillShortCutUI shortcut, int slot) => Ui.Node("Shortcut", 60, 60).On(Skins.Card).Holding(
        shortcut.skillIcon = Ui.Icon().Fill(5),
        shortcut.coolDownBackground = Ui.Group(shortcut.coolDownText = Ui.Heading().Fill()).On(AdventureHudArt.Shade),
        Ui.Body($"{slot + 1}").Strong().At(Anchor.Bottom, 0, -16));

    /// <summary>
    /// Needed only beside the canvas windows. The stamina gauge takes up 88 to 108 from the bottom
    /// and the activator's button starts at 112, so making the gauge taller means moving the
    /// button.
    /// </summary>
    private static SceneObject Prompts() => Ui.Wired<PlayerEtcCanvas>(parts => Ui.Canvas("Prompts", order: -1).Holding(
        parts.staminaBorder = Ui.Gauge(parts.staminaBar = Ui.Filling(Palette.Gold)).Sized(200, 20).At(Anchor.Bottom, 0, 88),
        parts.activatorButton = Ui.Node("Prompt", 240, 48).On(Skins.Pill).At(Anchor.Bottom, 0, 112)
            .Holding(parts.activatorText = Ui.Body().Strong().Fill(Gap.Small)),
        parts.aimIcon = Ui.Icon(AdventureHudArt.Crosshair, 40).Owner,
        parts.monHpBorder = Ui.Gauge(parts.monHpBar = Ui.Filling(Palette.Danger), parts.enemyName = Ui.Small())
            .Sized(320, 32).At(Anchor.Top, 0, -Gap.Large))).Owner;

    /// <summary>
    /// The pill starts inactive, and ShowAmmoC receives it along with its icon and its count.
    /// </summary>
    private static SceneObject Ammunition() => Ui.Wired<ShowAmmoC>(ammo => Ui.Canvas("Ammunition", order: -1).Holding(
        ammo.backGround = Ui.Pill(ammo.ammoSprite = Ui.Icon(), ammo.ammoQuantity = Ui.Body()).Wide(120)
            .At(Anchor.BottomLeft, Gap.Huge, Gap.Huge).Inactive())).Owner;

    private static SceneObject Minimap()
    {
        // This camera draws offscreen, and the CameraView below shows its picture, so both must
        // refer to the same one. A new picture every 0.06 seconds makes about 17 a second.
        var camera = new Camera
        {
            Offscreen = true,
            OrthographicSize = 20,
            Far = 60,
            SecondsPerPicture = 0.06f,
            Sees = ViewLayers.World | ViewLayers.Minimap,
        };
        // The map's canvas hangs under the camera's object, so the frame and the pointer belong to
        // the object that the minimap switch is given.
        return new SceneObject("Minimap") { Tag = "Minimap" }.With(camera, new MinimapCameraC { height = 25 }).Holding(
            Ui.Canvas("Map", order: -1).Holding(Ui.Node("Frame", 168, 168).At(Anchor.TopRight, -20, -20).Holding(
                Ui.Node("View").Fill(6).With(new CameraView { Camera = camera }),
                Ui.Group().On(AdventureHudArt.MapFrame), Ui.Icon(AdventureHudArt.Pointer, 20))));
    }
}
