/// <summary>Pages of talk in an immediate-mode window, for a villager or for the quest giver on the same object.</summary>
public sealed class DialogueC : Typewriter, ITriggerEnter, ITriggerStay, ITriggerExit
{
    private const float Width = 960, Height = 210, LineHeight = 30;

    public TextDialogue[] message = [new()];
    public SceneObject? mainModel;

    /// <summary>Where the talk is seen from, if it is not seen from wherever the camera stands.</summary>
    public TalkFraming? framing;
    public GuiSkin skin = null!;
    public Picture? textWindow;
    public GuiStyle? textStyle;

    /// <summary>The key that goes on, shown on the "Next" button.</summary>
    public Picture? nextKey;
    public bool enter;
    public bool showGui;

    /// <summary>The page that is showing, counted from 1; 0 before the talk.</summary>
    public int s;
    public SceneObject? player;
    public bool talkFinish;
    public string sendMessageWhenDone = "";

    /// <summary>The lines as far as they are typed.</summary>
    public string[] str = ["", "", "", ""];
    public string[] wordComplete = ["", "", "", ""];

    /// <summary>Pauses the game during the talk, rather than only holding everybody still.</summary>
    public bool freezeTime = true;
    public bool lookAtNpc, npcLookPlayer;

    /// <summary>How the speaker stood before the talk.</summary>
    public Quaternion rot;

    /// <summary>Offers its own prompt; off when a quest giver opens it.</summary>
    public bool activateSelf = true;

    private SceneObject Speaker => mainModel ?? Owner;

    /// <summary>The window near the bottom of the screen, in which a quest giver also shows its refusal.</summary>
    public static Box Place => new((Gui.Size.X - Width) / 2, Gui.Size.Y - Height, Width, Height);

    public static Box LinePlace(int line) => new(Place.Min.X + 220, Place.Min.Y + 62 + line * LineHeight, 690, LineHeight);

    public static Box ButtonPlace => new(Place.Max.X - 190, Place.Max.Y - 58, 160, 52);

    public void Talking()
    {
        // A quest giver that speaks through these pages decides for itself whether the talk would only say the same again.
        if (s == 0 && (GamePause.IsOn || EventActivator.onInteracting || (activateSelf && Encounters.JustTalked(player)))) return;
        if (s == 0) FaceEachOther();
        NextPage();
    }

    public void NextPage()
    {
        if (EventActivator.onInteracting) return;
        if (begin) DoneText();
        else if (++s <= message.Length) OpenPage();
        else Finish();
    }

    public void CloseTalk()
    {
        // The player faces the speaker again, as the talk began, so that an E still tapped goes to the speaker.
        if (showGui && lookAtNpc && player.Exists()) player.TurnTowards(Speaker);
        if (showGui) Encounters.EndTalk(player);
        if (showGui && npcLookPlayer) Speaker.Transform.Rotation = rot;
        if (showGui && framing is not null) TalkFraming.Release();
        showGui = begin = GlobalConditionC.freezeAll = GlobalConditionC.interacting = false;
        s = 0;
        GamePause.End();
    }

    public void OnEnter(Collider other)
    {
        if (!other.IsPlayer() || !activateSelf) return;
        (player, enter) = (other.Owner, true);
        Owner.Offer(player, nameof(Talking), "Talk");
    }

    public void OnStay(Collider other)
    {
        if (other.IsUnprompted()) OnEnter(other);
    }

    public void OnExit(Collider other)
    {
        if (!other.IsPlayer()) return;
        enter = false;
        if (activateSelf) Owner.Withdraw(other.Owner);
        if (showGui) CloseTalk();
    }

    protected override void ShowTyped()
    {
        var left = i;
        for (var line = 0; line < str.Length; line++)
        {
            str[line] = wordComplete[line][..Math.Clamp(left, 0, wordComplete[line].Length)];
            left -= wordComplete[line].Length;
        }
    }

    protected override void OnGui()
    {
        if (!showGui) return;
        var screen = Gui.Overlay(skin);
        screen.Picture(Place, textWindow);
        for (var line = 0; line < str.Length; line++) screen.Label(LinePlace(line), str[line], textStyle);
        var next = screen.Primary(ButtonPlace, "Next");
        screen.Picture(new Box(ButtonPlace.Min.X + 14, ButtonPlace.Min.Y + 10, 34, 34), nextKey);
        if (next) NextPage();
    }

    protected override void OnDisable()
    {
        if (showGui) CloseTalk();
    }

    private void FaceEachOther()
    {
        rot = Speaker.Transform.Rotation;
        if (!player.Exists()) return;
        if (npcLookPlayer) Speaker.TurnTowards(player);
        if (lookAtNpc) player.TurnTowards(Speaker);
    }

    private void OpenPage()
    {
        // Held from the first page that shows, since only a talk that showed one lets the camera go again.
        if (s == 1) framing?.Hold();
        (showGui, talkFinish, GlobalConditionC.interacting) = (true, false, true);
        if (freezeTime) Clock.Scale = 0;
        else GlobalConditionC.freezeAll = true;
        GamePause.FreeCursor();
        wordComplete = message[s - 1].Lines;
        BeginTyping(wordComplete.Sum(line => line.Length));
    }

    private void Finish()
    {
        CloseTalk();
        talkFinish = true;
        Owner.Tell(sendMessageWhenDone);
    }
}
