using Norvo.Context;

namespace Spinhold.Content;

/// <summary>The main menu: the wheel, the village, the raid and the heroes on one canvas.</summary>
public static class MenuScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var menu = new MenuParts();
        var clouds = CloudCurtain.Build(menu);
        var wheel = WheelScreen.Build(menu);
        var frame = MenuFrame.Build(menu);
        var village = VillageScreen.Build(menu);
        var heroes = HeroScreens.Build(menu);
        var canvas = Ui.MainCanvas().Holding(
            wheel, village.Behind, frame, village.InFront, RaidScreen.Build(menu), heroes.Hall,
            LeftMenu.Build(menu), FriendsWindow.Build(menu), ShopPanel.Build(menu), RewardPanels.Build(menu),
            Floaters.Build(menu), StandIns.Build(), clouds);

        // In this order: the device's defaults, then the account's progress, then everything that shows it.
        return
        [
            new SceneObject(nameof(GameManager)).With(
                new GameManager { cardManager = menu.Roster, playerSprites = [.. HeroModels.Portraits] }),
            new SceneObject("Progress").With(
                new RandomAttack { cards = HeroCards.All, cardsInit = HeroCards.FirstRun },
                new GetData { Gold = menu.Hub.Alltext[HubText.Coins] }),
            new SceneObject("Hub").With(menu.Hub, menu.Economy, menu.Wheel, menu.Store),

            // A relay for animations that call into other objects; none of the menu's own needs one yet.
            new SceneObject(nameof(SendEvent)).With(new SendEvent()),
            new SceneObject(nameof(GameContext)).With(new GameContext(), menu.ContextDock),
            Audio(),
            heroes.Studio,
            canvas,
            Ui.Canvas("Fader", order: 1).With(menu.Fader).Holding(menu.Fader.blackImage = Curtain()),
        ];
    }

    private static ColorBlock Curtain() => Ui.Group().Add(new ColorBlock { Color = Color.Black });

    private static SceneObject Audio()
    {
        var manager = new AudioManager
        {
            SoundFX = new(),
            SoundMusic = new(),
            AllFX = Sounds.Hub(),
            AllMusics = [Music.Theme, Music.Battle],
        };
        return new SceneObject(nameof(AudioManager)).With(manager, manager.SoundFX, manager.SoundMusic);
    }
}
