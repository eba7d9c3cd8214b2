/*
 * Builds the roulette dialog, its scrolling strip and a single prize slot. The dialog layers the
 * strip, the lamps, the pointer and the confetti on one marquee, and a RouletteEffects component
 * on that marquee animates them. The strip's scroller and the effects both depend on the slot
 * width and gap set here.
 */
using Norvo.Core;
using Norvo.Scriptable;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>The prize roulette: a strip of prizes between two rows of lamps.</summary>
public static class RouletteTemplates
{
    // With these sizes the won slot comes to rest under the pointer.
    private const float SlotWidth = 144, SlotHeight = 176, SlotGap = Gap.Large;

    /// <summary>
    /// The window and the slot are given as builders, and RouletteSlot here names the method below,
    /// not the component type.
    /// </summary>
    public static RoulettePrefabs Table() => new() { RouletteWindow = new(RouletteWindow), RouletteSlot = new(RouletteSlot) };

    private static SceneObject RouletteWindow() => Ui.Dialog<RouletteWindow>("Lucky roulette", window =>
    {
        (window.AnimationCircleCount, window.AnimationSpeed) = (2, 3000);
        // Created ahead of the content because the lamps and confetti are stored in it while the
        // tree is built. Its pitch is the slot width plus the gap, the same two values that lay
        // out the strip; if they differed, ticks would drift away from the slots.
        var effects = new RouletteEffects { Window = window, SlotPitch = SlotWidth + SlotGap };
        // Both labels fill the same place. The promise is shown while the prize text is empty, so
        // clearing PrizeLabel brings it back.
        var (prize, promise) = (Ui.Title().Tinted(Palette.Gold).Fill(), Ui.Heading("Every spin wins a prize!").Fill());
        window.PrizeLabel = prize;
        return
        [
            Ui.Node("Marquee", RouletteArt.Marquee.Size.X, RouletteArt.Marquee.Size.Y).On(RouletteArt.Marquee).Holding(
                window.Scroller = Strip().Fill(new Insets(RouletteArt.Rim, RouletteArt.Rim + Gap.Medium)),
                effects.Lamps = Ui.Icon(RouletteArt.Lamps[0]).Fill(),
                Ui.Icon(RouletteArt.Pointer, 72).Named("Pointer").At(Anchor.Top, 0, 4),
                effects.Confetti = PopupTemplates.Confetti(atOnce: false)).With(effects),
            // Until a prize is named, its place holds the promise.
            Ui.Node("Prize").High(48).Holding(prize, promise)
                .With(new ShownWhile { Target = promise.Owner, Holds = () => prize.Text.Length == 0 }),
            Ui.Row(window.SpinButton = Ui.Button(Ui.Title("Spin"), window.OnSpinClick, Palette.Go)
                .Sized(256, 72).OnKey(Key.Enter)),
        ];
    }, width: 1064, close: window => window.OnCloseWindow);

    /// <summary>
    /// Lays the slots in a row that is at once the scroller's root, the scroll view's content and
    /// what the empty note watches. Replacing the row means changing those three together.
    /// </summary>
    private static RouletteScroller Strip()
    {
        var slots = Ui.Row().Spaced(SlotGap).At(Anchor.TopLeft);
        var crate = Ui.Icon(Glyphs.Empty, 80).Owner;
        // Starts inactive so that the note does not flash up before the slots arrive; EmptyNote
        // holds it together with the row and the crate.
        var empty = Ui.Column(crate, Ui.Body("No prizes to win right now. Come back soon!").Tinted(Palette.Muted))
            .Named("Empty").Aligned(Anchor.Center).Fill(Gap.Small).Entering().Inactive();
        // The clip cuts off slots that run past the strip, which keeps them from covering the
        // marquee's rim.
        return Ui.Node("Strip").Holding(slots, empty)
            .With(new Clip(), new ScrollView { Content = slots.Rect, Axis = Axis.Horizontal })
            .With(new EmptyNote { Content = slots, Note = empty, Picture = crate })
            .Add(new RouletteScroller { Root = slots, Direction = ScrollerSide.HORISONTAL });
    }

    /// <summary>
    /// The gold highlight is the first child, so the halo and the prize's icon are drawn over it.
    /// It is kept in Background for the component to change.
    /// </summary>
    private static SceneObject RouletteSlot() => Ui.Wired<RouletteSlot>(slot =>
        Ui.Node("Slot", SlotWidth, SlotHeight).On(Skins.Card).Holding(
            slot.Background = Ui.Node("Highlight").Fill().Add(new Image { Picture = Skins.CardOf(Palette.Gold) }),
            Ui.Icon(CommonArt.Halo).Fill(),
            slot.Icon = Ui.Icon().Fill(Gap.Medium))).Owner;
}
