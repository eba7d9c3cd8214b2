namespace Spinhold.Content;

/// <summary>The roster and the hero card, over the wheel and the village.</summary>
public static class HeroScreens
{
    public static SceneObject Build(MenuParts menu) => Ui.Group();
}
