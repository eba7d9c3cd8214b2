/// <summary>Moves the menu between its main screen, the roster and a single card.</summary>
public sealed class CanvasAnimationControl : Component
{
    public Animator Anim = null!;

    public void SelectButton() => Anim.SetTrigger("MoveSecond");

    public void SelectHero() => Anim.SetTrigger("MoveThird");

    public void BackButtonToSelection() => Anim.SetTrigger("BackSecond");

    public void BackButtonToMain() => Anim.SetTrigger("BackFirst");

    public void Select()
    {
        BackButtonToSelection();
        BackButtonToMain();
    }

    public void StartButton() => Scenes.Load("MapSelection");
}
