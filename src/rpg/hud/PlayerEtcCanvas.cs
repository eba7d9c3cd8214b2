/// <summary>Hands the canvas elements of stamina, prompt and enemy health to the components that keep them up to date.</summary>
public sealed class PlayerEtcCanvas : Component
{
    public SceneObject? player;
    public SceneObject? staminaBorder, activatorButton, aimIcon, monHpBorder;
    public Image? staminaBar, monHpBar;
    public Label? activatorText, enemyName;

    protected override void OnCreate()
    {
        // A player that was set beforehand is kept; otherwise the root of this canvas's hierarchy
        // is searched for the one with the combat component. If none is found, the assignments
        // below do nothing.
        player ??= Owner.Root.Get<AttackTriggerC>()?.Owner;
        // Each group is handed over only when complete; with a part missing, the component keeps
        // the canvasElement that it has.
        if (staminaBorder is not null && staminaBar is not null)
        {
            player?.Get<PlayerInputControllerC>()?.canvasElement =
                new() { useCanvas = true, staminaBorder = staminaBorder, staminaBar = staminaBar };
        }
        if (activatorButton is not null && activatorText is not null && aimIcon is not null)
        {
            player?.Get<AttackTriggerC>()?.canvasElement =
                new() { useCanvas = true, activatorButton = activatorButton, activatorText = activatorText, aimIcon = aimIcon };
        }
        // The useCanvas set here also stops ShowEnemyHealthC from drawing its immediate-mode bar,
        // so the two never show together.
        if (monHpBorder is not null && monHpBar is not null && enemyName is not null)
        {
            player?.Get<ShowEnemyHealthC>()?.canvasElement =
                new() { useCanvas = true, border = monHpBorder, hpBar = monHpBar, enemyName = enemyName };
        }
    }
}
