/// <summary>
/// On the filling of a hero's overhead bar, which it gives the team's colour.
/// The slider lies two levels above it, the part that faces the camera three, and the hero's root five.
/// </summary>
public sealed class TeamSlider : Component
{
    public Image SliderNav = null!;

    /// <summary>By team.</summary>
    public Picture[] KindSliders = [];

    public Label NickName = null!;

    /// <summary>The camera that carries the audio listener.</summary>
    public Camera? Main { get; private set; }

    /// <summary>The hero's health as a share of its maximum.</summary>
    public Slider Bar => Above(2).Require<Slider>();

    public void ChangeColor(int n)
    {
        if (Teams.Exists(n)) SliderNav.Picture = KindSliders[n];
        Above(5).GetInChildren<MinimapMarker>()?.Paint(Teams.ColorOf(n));
    }

    protected override void OnStart()
    {
        var hero = Above(5).Require<PlayerHealth>();
        if (hero.IsMine) ChangeColor(hero.TeamNumber);
        NickName.Text = hero.View?.NickName ?? "";
        Main = World.FindByType<AudioListener>()?.Owner.Get<Camera>();
        Above(3).Require<WorldAnchor>().Camera = Main;
    }

    private SceneObject Above(int levels) => levels == 0 ? Owner : Above(levels - 1).Parent!;
}
