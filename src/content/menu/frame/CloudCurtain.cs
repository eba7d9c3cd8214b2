/*
 * Slides two painted cloud banks in from the sides and out again over the menu. The "transition"
 * trigger starts the Passing clip, which drives Close and sends transitionUI at the moment the
 * banks have met, so the screen changes while covered. The pictures share DrawBank, mirrored for
 * the right.
 */
namespace Spinhold.Content;

/// <summary>Two banks of cloud that meet, hide the change of screen and part again.</summary>
public static class CloudCurtain
{
    private const float BankWidth = 0.85f;

    private static readonly Picture Left = Art.Sized(1088, 720, DrawBank);

    private static readonly Picture Right = Art.Sized(1088, 720, pen =>
    {
        using (pen.At(1088, 0, flipped: true)) DrawBank(pen);
    });

    public static SceneObject Build(MenuParts menu)
    {
        // Both banks rest just outside the curtain. Fully closed, the left covers 0 to 0.85 of the
        // width and the right 0.15 to 1, so they overlap in the middle.
        var (left, right) = (Ui.Group().On(Left), Ui.Group().On(Right));
        (left.Rect.AnchorMin, left.Rect.AnchorMax) = (new(-BankWidth, 0), new(0, 1));
        (right.Rect.AnchorMin, right.Rect.AnchorMax) = (new(1, 0), new(1 + BankWidth, 1));
        var curtain = Ui.Group(right, left).Named("Clouds");
        var passing = new AnimationClip("Passing", 1.3f)
            .Drive(Close, (0, 0), (0.6f, 1), (1.3f, 0))
            .Send(0.6f, nameof(Transition.transitionUI))
            .Send(1.3f, nameof(DisableFloating.DisableTextFloat));
        return menu.Panel(HubPanel.Clouds, curtain.With(
            new Image { BlocksPointer = true },
            new DisableFloating(),
            menu.Hub.Cloudtransi = new Transition(),
            menu.Hub.AnimCloudTransition = new Animator().State("Open").State(passing).OnTrigger("transition", to: "Passing")));

        void Close(float share)
        {
            var travel = new Vector2(MathF.Round(share * BankWidth * curtain.Rect.Width), 0);
            (left.Rect.AnchoredPosition, right.Rect.AnchoredPosition) = (travel, -travel);
        }
    }

    private static void DrawBank(Pen pen)
    {
        var dice = new Random(5);
        for (var layer = 0; layer < 5; layer++)
        {
            // Layers step in from 920 to 120. The farthest puff reaches 920 + 29 + 135 = 1084,
            // inside the picture's 1088.
            var edge = 920 - 200 * layer;
            var shade = Color.Lerp(Palette.Muted, Skies.Haze, 0.4f + layer / 7f);
            var lit = Color.Lerp(shade, Color.White, 0.6f);
            var puffs = Enumerable.Range(0, 7)
                .Select(i => Shape.Circle(edge + dice.Next(-50, 30), 130 * i - 30 * (layer % 2), dice.Next(96, 136))).ToList();
            var bank = Shape.Union(puffs) + Shape.Rect(0, 0, edge, 720);
            pen.Fill(bank, shade);
            using var inside = pen.Inside(bank);
            pen.Fill(Shape.Rect(0, 0, edge - 30, 720), lit);
            foreach (var puff in puffs) pen.Fill(puff.Moved(-14, -18), Ink.Slant(lit, Color.White, Color.White));
        }
    }
}
