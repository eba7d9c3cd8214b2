// The one thing nearby that the "e" key would use.
public sealed partial class AttackTriggerC
{
    public SceneObject? actvateObj;
    public string actvateMsg = "";
    public string buttonText = "";
    public bool showButton;
    public CanvasObj canvasElement = new();

    private string Prompt => showButton ? Wording.Of("[E] {0}", buttonText) : "";

    /// <summary>Offers an interaction: "e" sends the message to the object. A mount's offer stays.</summary>
    public void GetActivator(SceneObject obj, string msg, string btn)
    {
        if (actvateObj.Exists() && actvateObj.Get<MountControllerC>() is not null) return;
        SetActivator(obj, msg, btn);
    }

    public void RemoveActivator(SceneObject obj)
    {
        if (obj == actvateObj) SetActivator(null, "", "");
    }

    private void SetActivator(SceneObject? obj, string msg, string btn)
    {
        (actvateObj, actvateMsg, buttonText, showButton) = (obj, msg, btn, obj is not null);
        canvasElement.activatorText?.Text = Prompt;
    }

    private void OfferActivator()
    {
        if (actvateObj is { IsActive: false }) RemoveActivator(actvateObj);
        canvasElement.activatorButton?.SetActive(IsPrompting);
        canvasElement.aimIcon?.SetActive(IsAiming);
        if (Input.WasPressed(Key.E) && !Focus.IsTyping && actvateMsg != "" && !stat.freeze) actvateObj?.Send(actvateMsg);
    }

    public sealed class CanvasObj
    {
        public bool useCanvas;
        public SceneObject? activatorButton;
        public Label? activatorText;
        public SceneObject? aimIcon;
    }
}
