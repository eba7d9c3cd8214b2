/// <summary>The canvas window in which status points are spent.</summary>
public sealed class StatusWindowCanvasC : Component
{
    /// <summary>
    /// UiMasterC sets this before the window enters the world. A frame that finds no existing
    /// player destroys the window.
    /// </summary>
    public SceneObject? player;
    public Label charName = null!, lv = null!, exp = null!, nextLv = null!, stPoint = null!;
    public Label atk = null!, def = null!, matk = null!, mdef = null!;
    public Label totalAtk = null!, totalDef = null!, totalMatk = null!, totalMdef = null!;
    public SceneObject atkUpButton = null!, defUpButton = null!, matkUpButton = null!, mdefUpButton = null!;

    /// <summary>
    /// Does nothing without a player. StatusWindowC passes 0 to 3 to the same method for STR, DEF,
    /// MATK and MDEF.
    /// </summary>
    public void UpgradeStatus(int id) => player?.Require<StatusC>().Upgrade(id);

    public void CloseMenu() => GamePause.Close(Owner);

    protected override void OnFrame()
    {
        if (!player.Exists())
        {
            Owner.Destroy();
            return;
        }
        var status = player.Require<StatusC>();
        (charName.Text, lv.Text, stPoint.Text) = (status.characterName, Wording.Of(status.level), Wording.Of(status.statusPoint));
        (exp.Text, nextLv.Text) = (Wording.Of(status.exp), Wording.Of(status.maxExp - status.exp));
        Show(atk, status.atk, totalAtk, status.addAtk, atkUpButton);
        // The bracket for the two defences is summed here: def 10, addDef 4 and buffDef 2 show as
        // "(16)". The two attack lines show addAtk and addMatk as they stand.
        Show(def, status.def, totalDef, status.def + status.addDef + status.buffDef, defUpButton);
        Show(matk, status.matk, totalMatk, status.addMatk, matkUpButton);
        Show(mdef, status.mdef, totalMdef, status.mdef + status.addMdef + status.buffMdef, mdefUpButton);

        void Show(Label ownText, int own, Label totalText, int total, SceneObject button)
        {
            (ownText.Text, totalText.Text) = (Wording.Of(own), Wording.Of("({0})", total));
            // Set anew in each frame, so the buttons come and go with the points without any
            // event.
            button.SetActive(status.statusPoint > 0);
        }
    }
}
