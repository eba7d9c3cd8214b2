/*
 * Builds a sample window whose list rows, inputs, slider and buttons act on one Showcase instance.
 * The template's factory calls Window, where Ui.Window creates the component, passes it to the
 * lambda that builds the tree, and then attaches it to the finished window. Handlers report
 * through Status.
 */
namespace Spinhold.Content;

/// <summary>A window full of the kit's widgets, for benchmarks, window tests and a look at the theme.</summary>
public sealed class Showcase : Component
{
    public static readonly Template Template = new(nameof(Showcase), () => Ui.Canvas("", order: 1).Holding(Window()));

    /// <summary>
    /// Window assigns these four while it builds the tree, before the component is attached; the
    /// handlers rely on them.
    /// </summary>
    public InputField NameInput = null!;
    public InputField PasswordInput = null!;
    public Label Status = null!;
    public Slider Progress = null!;

    public void Greet() => Status.Text = $"Hello, {NameInput.Text}!";

    public void Clear() => NameInput.Text = PasswordInput.Text = Status.Text = "";

    /// <summary>
    /// Rows 0 to 7 come from the list, 8 from the bottom Claim button, which is thereby named
    /// "Claim8".
    /// </summary>
    public void Claim(int row) => Status.Text = $"Claimed reward {row}";

    /// <summary>
    /// The Volume slider drives the gauge; both start at 0.6 because setting the initial value does
    /// not call this.
    /// </summary>
    public void SetProgress(float share) => Progress.Value = share;

    /// <summary>
    /// Settings and Locked are named explicitly, since all three buttons that call Clear would
    /// otherwise be named "Clear".
    /// </summary>
    private static SceneObject Window() => Ui.Window<Showcase>("Showcase", window =>
    [
        Ui.Row(
            Ui.Tabs(Ui.Tab("All"), Ui.Tab("Active"), Ui.Tab("Completed")),
            Ui.Spacer(),
            Ui.Pill(Ui.Icon(Glyphs.Star), Ui.Body("12,450")),
            Ui.IconButton(Glyphs.Gear, window.Clear).Named("Settings").Holding(Ui.Badge(Ui.Small("3")))),
        Ui.Split(
            Ui.List("No rewards yet", Enumerable.Range(0, 8).Select(row => Reward(window, row))),
            Ui.Column(
                window.NameInput = Ui.Input(nameof(NameInput), "Your name"),
                window.PasswordInput = Ui.Input(nameof(PasswordInput), "Password", password: true),
                Ui.Row(Ui.Toggle("Music", on: true), Ui.Toggle("Hints")),
                Ui.Slider("Volume", 0.6f, window.SetProgress),
                window.Progress = Ui.Progress(Palette.Energy, Ui.Small("Energy"), 0.6f),
                Ui.Strip("Nothing here yet")).Wide(360)),
        Ui.Row(
            Ui.Danger("Clear", window.Clear, Glyphs.Trash),
            Ui.Quiet("Locked", window.Clear).Named("Locked").Disabled(),
            window.Status = Ui.Body("Ready").Grow(),
            Ui.Secondary("Claim", Ui.Call(window.Claim, 8)),
            Ui.Primary("Greet", window.Greet)),
    ]);

    /// <summary>
    /// Row 4 asks for 25 spins and shows 5 / 25, a share of 1 / 5 = 0.2; row 0 is full.
    /// </summary>
    private static SceneObject Reward(Showcase window, int row) => Ui.Card(
        Ui.Icon(row % 2 == 0 ? Brand.Wheel : Glyphs.Clock, 56),
        Ui.Column(
            Ui.Heading($"Spin the wheel {5 * (row + 1)} times").Aligned(Anchor.Left),
            Ui.Progress(caption: Ui.Small($"5 / {5 * (row + 1)}"), value: 1f / (row + 1))).Spaced(0).Grow(),
        Ui.IconButton(row == 0 ? Glyphs.Check : Glyphs.Right, Ui.Call(window.Claim, row), row == 0 ? Palette.Gold : null));
}
