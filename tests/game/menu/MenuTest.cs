using Norvo;
using Spinhold.Backend.Tests;
using Spinhold.Content;

namespace Spinhold.Game.Tests;

/// <summary>Plays the real menu scene against the real server.</summary>
public abstract class MenuTest : BackendTest
{
    protected const string Upload = "UpdateUserData", Download = "GetUserData";

    protected static WheelGameManager Economy => WheelGameManager.instance;
    protected static UIGlobal Hub => UIGlobal.instance;

    /// <summary>Starts the game on a device and signs in, without entering the menu yet.</summary>
    protected void Start(string device = "phone", string player = "alice", IStore? store = null)
    {
        Launch(device);
        GameContent.Register();
        Commerce.Connect(store ?? new StandInStore(), new StandInAds());
        // A new process would have new cards.
        foreach (var (card, first) in HeroCards.All.Zip(HeroCards.FirstRun))
        {
            (card.cardHealth, card.cardAttack, card.cardLevel, card.NextLevelValue) =
                (first.Health, first.Attack, first.Level, 0);
        }

        SignIn(player);
    }

    protected void Play(string device = "phone", string player = "alice")
    {
        Start(device, player);
        EnterMenu();
    }

    protected void EnterMenu()
    {
        Scenes.Load("00_Menu");
        Pass(0.1f);
    }

    /// <summary>Lets time pass, with every request answered in between.</summary>
    protected void Pass(float seconds)
    {
        for (var elapsed = 0f; elapsed < seconds; elapsed += 0.02f)
        {
            GameLoop.Step(0.02f);
            Settle();
        }
    }

    protected void SwitchTo(string player)
    {
        Auth.Logout();
        SignIn(player);
    }

    protected string StoredText() =>
        Succeed<NorvoGetProfileDataResult>(done => Profile.GetProfileData("Data", done)).Data["Data"];

    protected ProgressRecord Stored() => ProgressRecord.Parse(StoredText(), HeroCards.All.Length)!;
}
