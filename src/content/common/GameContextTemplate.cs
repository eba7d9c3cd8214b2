/*
 * Builds the window that lies over a running game. Build wires the buttons at the left to a
 * GameContextWindow and puts the demo panel beside them, hidden until the window toggles it. The
 * panel is wired to its own ExampleExecuter, whose methods run when points are added.
 */
using Norvo.Example;
using Norvo.UI;

namespace Spinhold.Content;

/// <summary>
/// The common game window: a narrow column of buttons at the left edge of the game's menu, and the demo panel's window.
/// </summary>
public static class GameContextTemplate
{
    /// <summary>
    /// Both components get this as the scene to return to, so it must match the scene's name; the
    /// caption on the button is separate text.
    /// </summary>
    private const string Lobby = "Lobby";

    public static SceneObject Build() => Ui.Wired<GameContextWindow>(window =>
    {
        window.LobbyScene = Lobby;
        return Ui.Group(
            Ui.Column(
                Captioned("Lobby", Ui.IconButton(Glyphs.Back, window.ReturnToLobby).OnKey(Key.Escape)),
                Captioned("Points", Ui.IconButton(AwardIcons.Experience, window.ToggleDemoPanel))).At(Anchor.Left, Gap.Small),
            window.DemoPanel = DemoPanel(window).Inactive());
    }).Owner;

    private static SceneObject Captioned(string caption, Button button) =>
        Ui.Column(button.Sized(56, 56), Ui.Small(caption).Strong().Tinted(Palette.Cream)).Spaced(0);

    /// <summary>
    /// Each row assigns its input field to the component while the tree is being built, because
    /// that field is where the component finds the amount. The close button calls the same toggle
    /// that opened the panel.
    /// </summary>
    private static SceneObject DemoPanel(GameContextWindow window) => Ui.Wired<ExampleExecuter>(demo =>
    {
        demo.LobbyScene = Lobby;
        return Ui.Modal(Ui.Frame(
            Ui.Title("Add points"),
            Points(AwardIcons.Experience, "Experience", demo.AddExpPoints, demo.ExpInput = Number(nameof(demo.ExpInput))),
            Points(HubIcons.Clan, "Clan", demo.AddClanLeaderboardPoint,
                demo.LeaderboardInput = Number(nameof(demo.LeaderboardInput))),
            Points(HubIcons.Tournament, "Tournament", demo.AddTournamentPoints,
                demo.TournamentsInput = Number(nameof(demo.TournamentsInput))),
            Ui.Row(Ui.Quiet("Back to the lobby", demo.BackToLobby, Glyphs.Back)),
            Ui.IconButton(Glyphs.Close, window.ToggleDemoPanel, Palette.Danger).Named("Close")
                .OnKey(Key.Escape).At(Anchor.TopRight, Gap.Small, 14)).Wide(560));
    }).Owner;

    /// <summary>
    /// The name comes from the component's field through nameof, so renaming the field renames the
    /// input too.
    /// </summary>
    private static InputField Number(string name) => Ui.Input(name, "How many?", limit: 12).Wide(160);

    private static SceneObject Points(Picture icon, string caption, Action add, InputField amount)
    {
        // Submitting the field does the same as pressing the plus button.
        amount.Submitted += add;
        var name = Ui.Heading(caption).Aligned(Anchor.Left).Grow();
        return Ui.Row(Ui.Icon(icon, 56), name, amount, Ui.IconButton(Glyphs.Plus, add, Palette.Go));
    }
}
